using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// A black fade overlay: one present when its scene loads fades out, uncovering the scene; one enabled later (the
/// menu's "Go") fades in to black. <see cref="SpeedTrans"/> is the change of opacity per physics step.
/// </summary>
public sealed class TransisionScene : Component
{
    /// <summary>Current opacity, 0 (clear) to 1 (black).</summary>
    public float Transparent;

    /// <summary>Change of opacity per physics step (content).</summary>
    public float SpeedTrans;

    /// <summary>Fading in (true) or out (false).</summary>
    public bool Transition;

    private SpriteRenderer? sprite;
    private bool enabledWithScene;

    protected override void Awake() => sprite = GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        Transition = true;

        // A scene load wakes its objects between frames; anything the game itself switches on is switched on inside one.
        enabledWithScene = !Runtime.InFrame;
    }

    protected override void Start()
    {
        if (enabledWithScene)
        {
            Transition = false;
        }
    }

    protected override void FixedUpdate()
    {
        Transparent = Transition ? MathF.Min(Transparent + SpeedTrans, 1f) : MathF.Max(Transparent - SpeedTrans, 0f);
        sprite!.Color = new Color(0f, 0f, 0f, Transparent);
    }
}
