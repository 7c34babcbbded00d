namespace WobbleDuel.Game.Names;

/// <summary>The tags the game's components compare against, exactly as the scene content sets them.</summary>
public static class Tags
{
    // Fight scene: what a contact touched.

    /// <summary>A hitting part of a weapon.</summary>
    public const string Weapon = "arme";

    /// <summary>A limb of a fighter.</summary>
    public const string Limb = "membre";

    /// <summary>A fighter's head.</summary>
    public const string Head = "tete";

    /// <summary>A weak point (the body), hit for the most damage.</summary>
    public const string WeakPoint = "pointfaible";

    /// <summary>Ground the feet stand on.</summary>
    public const string Ground = "sol";

    /// <summary>A wall.</summary>
    public const string Wall = "mur";

    /// <summary>Bouncy ground, read by the fighters' feet.</summary>
    public const string Bouncy = "rebond";

    /// <summary>Objects of the first (blue, left) side.</summary>
    public const string Blue = "blue";

    /// <summary>Objects of the second (red, right) side.</summary>
    public const string Red = "red";

    /// <summary>No tag.</summary>
    public const string Untagged = "Untagged";

    /// <summary>Objects put away when a survival run ends and again when it resumes after a rewarded video.</summary>
    public const string Erasable = "efface";

    // Menu scene: buttons recognised by their tag.

    /// <summary>The home button.</summary>
    public const string Home = "home";

    /// <summary>The sound switch.</summary>
    public const string Sound = "son";

    /// <summary>The privacy page button.</summary>
    public const string Privacy = "Privacy";

    /// <summary>The more-games button.</summary>
    public const string MoreGame = "MoreGame";

    /// <summary>The one-player mode button.</summary>
    public const string Player1 = "Player1";

    /// <summary>The two-player mode button.</summary>
    public const string Player2 = "Player2";
}
