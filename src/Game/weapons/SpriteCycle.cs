using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// Shows its object's pictures in turn, one physics step each by default: a saw's teeth running round its rim. Turning
/// the picture instead would turn a stretched blade too. Nothing here allocates.
/// </summary>
public sealed class SpriteCycle : Component
{
    /// <summary>The pictures shown in turn (content).</summary>
    public Sprite[] Frames = [];

    /// <summary>Physics steps each picture stays (content, 1 or more).</summary>
    public int StepsPerFrame = 1;

    /// <summary>The picture shown now, an index into <see cref="Frames"/>.</summary>
    public int Frame { get; private set; }

    private SpriteRenderer? look;
    private int steps;

    protected override void Start() => look = GetComponent<SpriteRenderer>();

    protected override void FixedUpdate()
    {
        if (Frames.Length == 0 || ++steps < StepsPerFrame)
        {
            return;
        }

        steps = 0;
        Frame = (Frame + 1) % Frames.Length;
        look!.Sprite = Frames[Frame];
    }
}
