using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the arenas know the component by this name
/// <summary>A bumper: flashes bright green on each contact and fades to dark green.</summary>
public sealed class blockrepul : Component
{
    /// <summary>Brightness lost per physics step.</summary>
    public const float FadePerStep = 0.05f;

    /// <summary>The fade stops at this brightness.</summary>
    public const float FadeFloor = 0.1f;

    /// <summary>Own sprite, found when it starts.</summary>
    public SpriteRenderer? Bloc;

    /// <summary>Brightness of the flash (0..1), 0 at first.</summary>
    public float colorIntensity;

    protected override void Start() => Bloc = GetComponent<SpriteRenderer>();

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        colorIntensity = 1f;
        Bloc!.Color = new Color(0f, 1f, 0f, 1f);
    }

    protected override void FixedUpdate()
    {
        if (colorIntensity > FadeFloor)
        {
            colorIntensity -= FadePerStep;
            Bloc!.Color = new Color(0f, colorIntensity, 0f, 1f);
        }
    }
}
#pragma warning restore CS8981
