namespace WobbleDuel.Content.Physics;

/// <summary>The tags the content sets, as the game's components compare them (<see cref="WobbleDuel.Game.Names.Tags"/>).</summary>
public static class Tags
{
    public const string Weapon = WobbleDuel.Game.Names.Tags.Weapon;
    public const string Limb = WobbleDuel.Game.Names.Tags.Limb;
    public const string Head = WobbleDuel.Game.Names.Tags.Head;
    public const string WeakPoint = WobbleDuel.Game.Names.Tags.WeakPoint;
    public const string Ground = WobbleDuel.Game.Names.Tags.Ground;
    public const string Wall = WobbleDuel.Game.Names.Tags.Wall;

    /// <summary>Bouncy ground, read by the fighters' feet.</summary>
    public const string Bouncy = WobbleDuel.Game.Names.Tags.Bouncy;
    public const string Blue = WobbleDuel.Game.Names.Tags.Blue;
    public const string Red = WobbleDuel.Game.Names.Tags.Red;
    public const string Untagged = WobbleDuel.Game.Names.Tags.Untagged;
}
