namespace WobbleDuel.Content.Arenas;

/// <summary>The scenery an arena can stand up; none of it collides.</summary>
public enum ArenaProp
{
    Tree,
    Pine,
    SnowPine,
    Palm,
    Bush,
    Flowers,
    Rock,
    Mushroom,
    Cactus,
    Torch,
    Lamp,
    Flag,
    Column,
    BrokenColumn,
    Crystal,
    Crate,
    Barrel,
    Fence,
    Rope,
    Chimney,
    Icicles,
    Lollipop,
    Banner,
    Sandcastle,
    Gear,
    Pipe,
    Post,

    /// <summary>A wooden pile reaching down from a deck into the water.</summary>
    Pile,
}
