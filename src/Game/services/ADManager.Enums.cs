namespace WobbleDuel.Game;

public sealed partial class ADManager
{
    public enum screenO
    {
        landscape = 0,
        portrait = 1,
    }

#pragma warning disable CS8981 // the region type keeps the name the builds know it by
    /// <summary>Build region: <see cref="EN"/> is the overseas build, the others are domestic.</summary>
    public enum gnhw
    {
        EN = 0,
        CN = 1,
        APP = 2,
    }
#pragma warning restore CS8981
}
