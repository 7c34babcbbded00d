using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The infinity gauntlet's time-slowing field: while the other fighter's steered hand is inside its circle, that
/// fighter steers at a share of its speed; the field's drag (a point effector of no force on the same object, on the
/// other side's body and weapon layers) slows its body parts, its weapon and its shots there too. Its own fighter is
/// never slowed. Played with the engine's time scale instead, both fighters would slow alike and the power would only
/// be a pause; this way it is an advantage, confined to where it was cast, and the game's time is never touched. The
/// speed is given back as the hand leaves, as the field ends (its <see cref="DestroyInTime"/>) and when it is put away.
/// </summary>
public sealed class SlowField : Component
{
    /// <summary>The other fighter's controller (content).</summary>
    public PlayerDirection? Victim;

    /// <summary>Radius of the field, world units (content; the circle of its drag).</summary>
    public float Radius = 4f;

    /// <summary>Share of its speed the victim steers at inside (content, 0..1).</summary>
    public float SpeedShare = 0.3f;

    /// <summary>The victim's speed before the field slowed it, while it is slowed.</summary>
    private float normalSpeed;

    private GameManager? manager;

    /// <summary>True while the victim steers slowed by this field.</summary>
    public bool Slowing { get; private set; }

    protected override void Start() => manager = SceneLookup.Manager(Runtime);

    protected override void FixedUpdate()
    {
        // In two-player survival the other fighter is a team-mate.
        var inside = Victim is { IsActiveAndEnabled: true, rb: { } hand }
            && manager is not { TwoPlayerSurvival: true }
            && Vector2.Distance(hand.Position, new Vector2(Transform.Position.X, Transform.Position.Y)) <= Radius;
        if (inside && !Slowing)
        {
            normalSpeed = Victim!.speed;
            Victim.speed = normalSpeed * SpeedShare;
            Slowing = true;
        }
        else if (!inside && Slowing)
        {
            GiveBack();
        }
    }

    protected override void OnDisable()
    {
        if (Slowing)
        {
            GiveBack();
        }
    }

    private void GiveBack()
    {
        Slowing = false;
        if (Victim is { IsDestroyed: false })
        {
            Victim.speed = normalSpeed;
        }
    }
}
