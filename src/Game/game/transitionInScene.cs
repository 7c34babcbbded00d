using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

// The menu knows the flash overlay by this name.
#pragma warning disable CS8981
/// <summary>
/// A fade overlay in its sprite's own colour. Enabled by the game it rises by <see cref="SpeedTrans"/> per physics
/// step: with <see cref="OneTime"/> it climbs to full and stays, without it it turns back short of 0.9 and fades out
/// (a flash). Present when its scene loads, it fades in with <see cref="OneTime"/> and out without.
/// </summary>
public sealed class transitionInScene : Component
{
    /// <summary>The flash turns back once one more step would take it past this opacity (0.9).</summary>
    private const float turnOpacity = 0.9f;

    /// <summary>Current opacity, 0 (clear) to 1 (opaque).</summary>
    public float Transparent;

    /// <summary>Change of opacity per physics step (content).</summary>
    public float SpeedTrans;

    /// <summary>Rising (true) or fading (false).</summary>
    public bool Transition;

    /// <summary>Climb to full opacity and stay, instead of flashing (content).</summary>
    public bool OneTime;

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
            Transition = OneTime;
        }
    }

    protected override void FixedUpdate()
    {
        if (Transition)
        {
            var next = Transparent + SpeedTrans;
            if (next >= 1f)
            {
                Transparent = 1f;
            }
            else
            {
                Transparent = next;
                if (next + SpeedTrans > turnOpacity && !OneTime)
                {
                    Transition = false;
                }
            }
        }
        else
        {
            Transparent = MathF.Max(Transparent - SpeedTrans, 0f);
        }

        sprite!.Color = sprite.Color with { a = Transparent };
    }
}
#pragma warning restore CS8981
