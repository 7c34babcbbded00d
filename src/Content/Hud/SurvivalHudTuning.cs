using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// The survival run's HUD "Interface Survie" in HUD units (see <see cref="HudTuning"/>): the players' bars where the
/// duel bars sit, the running score and the best score in a plate at the top, and the end of the run (its two texts
/// and the "Watch Video" and "Replay Survival" buttons) over the middle of the view.
/// </summary>
public static class SurvivalHudTuning
{
    /// <summary>The plate at the top of the view behind the running score and the best score.</summary>
    public static readonly Vector2 PlateCenter = new(0f, 5.05f);
    public static readonly Vector2 PlateSize = new(3.4f, 1.9f);

    public static readonly Vector2 ScoreAt = new(0f, 5.35f);
    public const float ScoreSize = 1.1f;
    public static readonly Vector2 BestAt = new(0f, 4.45f);
    public const float BestSize = 0.4f;

    /// <summary>
    /// The end of the run: its panel, the run's score and the best score on it. The panel stands high enough that a
    /// fighter's name tag, standing under it, stays clear of it; the score plate above it has gone by then.
    /// </summary>
    public static readonly Vector2 PanelCenter = new(0f, 1.6f);
    public static readonly Vector2 PanelSize = new(8.6f, 5.2f);
    public static readonly Vector2 EndScoreAt = new(0f, 3.05f);
    public const float EndScoreSize = 1f;
    public static readonly Vector2 EndBestAt = new(0f, 1.95f);
    public const float EndBestSize = 0.6f;

    /// <summary>
    /// The buttons under the texts: "Watch Video" on the left, "Replay Survival" on the right, this far apart (centre
    /// to centre) around the middle at this height; a button alone stands in the middle.
    /// </summary>
    public const float ButtonsY = 0.15f;
    public const float ButtonsApart = 3.6f;
    public const float ButtonRadius = 0.8f;

    public static readonly Color PlateColor = new(0.08f, 0.09f, 0.15f, 0.6f);
    public static readonly Color TextColor = Palette.White;
    public static readonly Color BestColor = Palette.Jewel;
    public static readonly Color ReplayColor = Palette.BarFull;
    public static readonly Color VideoColor = Palette.Gold;
}
