using System.Numerics;

namespace WobbleDuel.Content.Shell;

/// <summary>The content values of the ad layer object.</summary>
public static class AdLayerTuning
{
    /// <summary>No extra interstitial after the start logo.</summary>
    public const bool HasMore = false;

    /// <summary>False: the domestic build shows the start logo (when the content has one).</summary>
    public const bool IsApplication = false;

    /// <summary>Enablings of interstitial-on-enable objects before they ask for ads (0 = from the first).</summary>
    public const int StartAdTime = 0;

    /// <summary>The size of each hidden piece of the shell's test panel, reference units (a banner's strip).</summary>
    public static readonly Vector2 TestPieceSize = new(640f, 100f);
}
