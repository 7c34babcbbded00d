using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// A burst of notes: each time its object is switched on, every note of <see cref="Notes"/> leaves from here in a
/// direction of its own, drawn at random between <see cref="SpreadMin"/> and <see cref="SpreadMax"/>, and after
/// <see cref="HomingFrom"/> steps each note still flying is steered toward <see cref="Target"/>, the other fighter.
/// The notes are projectiles of their own that hit and vanish; this object lives as long as they fly.
/// </summary>
public sealed class NoteBurst : Component
{
    /// <summary>The notes (content), launched together.</summary>
    public GameObject[] Notes = [];

    /// <summary>What the notes home in on: the other fighter's body (content; none, or switched off: they fly straight).</summary>
    public Rigidbody2D? Target;

    /// <summary>Launch speed, units per second (content).</summary>
    public float LaunchSpeed;

    /// <summary>Launch directions, degrees from world +x, both bounds included (content, e.g. 20 to 160: upward).</summary>
    public float SpreadMin;
    public float SpreadMax;

    /// <summary>Steps of free flight before the notes turn toward the target (content).</summary>
    public int HomingFrom;

    /// <summary>Turn toward the target: speed added along the way to it, units per second per second (content).</summary>
    public float Homing;

    /// <summary>Fastest a homing note flies, units per second (content).</summary>
    public float MaxSpeed;

    /// <summary>Physics steps since the burst was switched on.</summary>
    public int time;

    protected override void OnEnable()
    {
        time = 0;
        foreach (var note in Notes)
        {
            WeaponPool.Place(note, Transform);
            var angle = Runtime.Random.Range(SpreadMin, SpreadMax);
            var body = note.GetComponent<Rigidbody2D>()!;
            body.Velocity = GameMath.Rotate(Vector2.UnitX, angle) * LaunchSpeed;
            body.AngularVelocity = 0f;
        }
    }

    protected override void FixedUpdate()
    {
        time++;
        if (time < HomingFrom || Target is null || !Target.GameObject.ActiveInHierarchy)
        {
            return;
        }

        var goal = Target.WorldCenterOfMass;
        var dv = Homing * Time.FixedDeltaTime;
        foreach (var note in Notes)
        {
            if (!note.ActiveSelf)
            {
                continue;
            }

            var body = note.GetComponent<Rigidbody2D>()!;
            var v = body.Velocity + (GameMath.Normalized(goal - body.Position) * dv);
            var s = v.Length();
            body.Velocity = s > MaxSpeed ? v * (MaxSpeed / s) : v;
        }
    }
}
