namespace WobbleDuel.Content.Physics;

/// <summary>The tags the game's components compare against.</summary>
public static class Tags
{
    public const string Weapon = "arme";
    public const string Limb = "membre";
    public const string Head = "tete";
    public const string WeakPoint = "pointfaible";
    public const string Ground = "sol";
    public const string Wall = "mur";

    /// <summary>Bouncy ground, read by the fighters' feet.</summary>
    public const string Bouncy = "rebond";
    public const string Blue = "blue";
    public const string Red = "red";
    public const string Untagged = "Untagged";
}
