using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Demo;

/// <summary>
/// Steers its rigid body toward the pointer each physics step, at a capped speed, through
/// <see cref="Rigidbody2D.MovePosition"/>. Until the pointer has moved (no window, or the player has not
/// touched the mouse yet) or while it is off the screen, the body sways slowly about where it started.
/// </summary>
public sealed class PointerFollower : Component
{
    /// <summary>The camera that turns pointer pixels into world points.</summary>
    public Camera? ViewCamera;

    /// <summary>Farthest the body moves in one physics step, world units.</summary>
    public float MaxStepDistance = 0.3f;

    /// <summary>Lower-left corner of the area the body may go to, world units.</summary>
    public Vector2 AreaMin = new(-10f, -3f);

    /// <summary>Upper-right corner of that area, world units.</summary>
    public Vector2 AreaMax = new(10f, 5f);

    /// <summary>How far the idle sway goes to each side of the start point, world units.</summary>
    public float PatrolHalfWidth = 2f;

    /// <summary>Duration of one idle sway, left and back, seconds.</summary>
    public float PatrolPeriod = 10f;

    /// <summary>Drawn mirrored when heading left, so that the face looks where it goes.</summary>
    public SpriteRenderer? Face;

    private Rigidbody2D? body;
    private Vector2 home;
    private Vector2 pointerAtStart;
    private bool pointerSeen;
    private float patrolSeconds;

    /// <summary>The point of the idle sway after <paramref name="seconds"/> of swaying.</summary>
    public static Vector2 PatrolPoint(Vector2 home, float halfWidth, float periodSeconds, float seconds) =>
        home + new Vector2(halfWidth * MathF.Sin(2f * MathF.PI * seconds / periodSeconds), 0f);

    /// <summary>The point <paramref name="maxDistance"/> along the way from <paramref name="from"/> to <paramref name="to"/>, or <paramref name="to"/> if nearer.</summary>
    public static Vector2 StepToward(Vector2 from, Vector2 to, float maxDistance)
    {
        var gap = to - from;
        var length = gap.Length();
        return length <= maxDistance ? to : from + (gap * (maxDistance / length));
    }

    protected override void Start()
    {
        body = GetComponent<Rigidbody2D>();
        home = Transform.Position.Xy();
        pointerAtStart = Runtime.Input.MousePosition;
    }

    protected override void FixedUpdate()
    {
        if (body is null)
        {
            return;
        }

        patrolSeconds += Time.FixedDeltaTime;
        var target = PointerTarget() ?? PatrolPoint(home, PatrolHalfWidth, PatrolPeriod, patrolSeconds);
        target = Vector2.Clamp(target, AreaMin, AreaMax);
        var from = body.Position;
        var next = StepToward(from, target, MaxStepDistance);
        if (Face is not null && MathF.Abs(next.X - from.X) > 0.001f)
        {
            Face.FlipX = next.X < from.X;
        }

        body.MovePosition(next);
    }

    private Vector2? PointerTarget()
    {
        var input = Runtime.Input;
        var pointer = input.MousePosition;
        pointerSeen |= input.MouseHeld || pointer != pointerAtStart;
        var onScreen = pointer.X >= 0f && pointer.Y >= 0f && pointer.X <= input.ScreenWidth && pointer.Y <= input.ScreenHeight;
        if (!pointerSeen || !onScreen || ViewCamera is null)
        {
            return null;
        }

        return ViewCamera.ScreenToWorldPoint(new Vector3(pointer, 0f)).Xy();
    }
}
