using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>A station: each warning light turns red while its train is near the station's centre line.</summary>
public sealed class GareManager : Component
{
    /// <summary>A train farther than this from x = 0 (world units) leaves its light green.</summary>
    public const float ClearDistance = 80f;

    public static readonly Color Clear = new(0f, 0.2f, 0f, 0.3f);

    public static readonly Color Warning = new(1f, 0f, 0f, 0.3f);

    public GameObject? Train1;

    public GameObject? Train2;

    /// <summary>The light of <see cref="Train1"/>.</summary>
    public GameObject? AlarmeHaut;

    /// <summary>The light of <see cref="Train2"/>.</summary>
    public GameObject? AlarmeBas;

    protected override void Update()
    {
        Signal(Train1!, AlarmeHaut!);
        Signal(Train2!, AlarmeBas!);
    }

    private static void Signal(GameObject train, GameObject light) =>
        light.GetComponent<SpriteRenderer>()!.Color = MathF.Abs(train.Transform.Position.X) > ClearDistance ? Clear : Warning;
}
