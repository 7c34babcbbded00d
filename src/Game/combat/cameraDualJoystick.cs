using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

// The fight scene knows the camera rig by this name.
#pragma warning disable CS8981
/// <summary>
/// Follows the fighters with the arena camera once per frame and widens its view as they move apart; how it frames
/// them depends on the mode: the first fighter alone in single-player survival, a point one sixth of the way to the
/// computer in a one-player match, the middle of the two otherwise.
/// </summary>
public sealed class cameraDualJoystick : Component
{
    /// <summary>The view's half height at <see cref="ReferenceDistance"/> in every zooming mode, world units (11.69).</summary>
    public const float ReferenceSize = 11.69f;

    /// <summary>The fighters' distance at which the view is <see cref="ReferenceSize"/>, world units (16.9).</summary>
    public const float ReferenceDistance = 16.9f;

    /// <summary>Fraction of the gap to the framing point closed per second (3; 10 across in two-player survival).</summary>
    private const float followRate = 3f;
    private const float twoPlayerSurvivalFollowRateX = 10f;

    /// <summary>The game manager, found when it starts.</summary>
    public GameManager? SkinChoose;

    /// <summary>The camera's offset from <see cref="Joueur"/> after this frame's move (z 0), world units.</summary>
    public Vector3 Zoom;

    /// <summary>The first and second fighter's reference objects (content); the second is unused in single-player survival.</summary>
    public GameObject? Joueur;
    public GameObject? Joueur2;

    /// <summary>This frame's velocity along the camera's own right and up axes, world units per second.</summary>
    public float xpos;
    public float ypos;

    /// <summary>Horizontal offset of the framing point, world units (content).</summary>
    public float delay;

    /// <summary>The view's current half height, world units; its content value is the starting size.</summary>
    public float tailleCamera;

    /// <summary>The starting size, kept when it starts.</summary>
    public float SmouthCamera;

    /// <summary>The camera that is zoomed (content).</summary>
    public Camera? cam;

    /// <summary>Smallest half height allowed in two-player survival, world units (content).</summary>
    public float TwoPlayerFocusValue;

    protected override void Start()
    {
        cam!.OrthographicSize = tailleCamera;
        SmouthCamera = tailleCamera;
        SkinChoose = SceneLookup.Manager(Runtime);
    }

    protected override void Update()
    {
        var manager = SkinChoose!;
        var first = Joueur!.Transform.Position;
        var own = Transform.Position;
        Vector3 focus;
        var gainX = followRate;
        float? size = null;
        if (manager.Survival && !manager.TwoPlayerSurvival)
        {
            focus = first;
        }
        else
        {
            var second = Joueur2!.Transform.Position;
            var apart = Vector3.Distance(first, second) - ReferenceDistance;
            if (manager.Survival)
            {
                focus = (first + second) / 2f;
                gainX = twoPlayerSurvivalFollowRateX;
                size = MathF.Max(ReferenceSize + (apart / 10f), TwoPlayerFocusValue);
            }
            else if (manager.OnePlayer)
            {
                focus = ((5f * first) + second) / 6f;
                size = ReferenceSize + (apart / 5f);
            }
            else
            {
                focus = (first + second) / 2f;
                size = ReferenceSize + (apart * 0.25f);
            }
        }

        xpos = (delay + focus.X - own.X) * gainX;
        ypos = (focus.Y - own.Y) * followRate;
        var dt = Time.DeltaTime;
        var moved = own + new Vector3(Transform.Right * (xpos * dt), 0f);
        moved += new Vector3(Transform.Up * (ypos * dt), 0f);
        Transform.Position = moved;
        Zoom = (moved - first) with { Z = 0f };

        if (size is float s)
        {
            tailleCamera = s;
            cam!.OrthographicSize = s;
        }
    }
}
#pragma warning restore CS8981
