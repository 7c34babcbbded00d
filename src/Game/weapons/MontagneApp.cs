using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The ice cannon's scoop: the first thing it touches, whatever it is, turns it into an ice mountain. The mountain
/// and its solid are taken from wherever they stood and raised from the arena's ground under the scoop, so that a
/// scoop breaking on a fighter or a wall lifts from below rather than pressing down from mid-air; over a void there
/// is no ground to raise it from and the scoop only breaks. Either way the scoop goes back to the weapon.
/// </summary>
public sealed class MontagneApp : Component
{
    /// <summary>What the mountain stands on: the arena's ground and walls.</summary>
    public const uint GroundMask = 1u << Layers.Ground;

    /// <summary>The ice mountain (content).</summary>
    public GameObject? Montagne;

    /// <summary>The mountain's companion (content): its solid, placed with it in its rotation.</summary>
    public GameObject? MontagneCollision;

    /// <summary>How far below the scoop the ground may lie for a mountain to rise, world units (content).</summary>
    public float DropReach;

    /// <summary>The burst of snow shown where the scoop breaks (content, optional); it switches itself off.</summary>
    public GameObject? Eclats;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var at = Transform.Position.Xy();
        if (Eclats is not null)
        {
            Eclats.SetActive(false);
            Eclats.Transform.Position = new Vector3(at, 0f);
            Eclats.SetActive(true);
        }

        if (Runtime.Physics.Raycast(at, -Vector2.UnitY, DropReach, GroundMask) is { } ground)
        {
            var foot = new Vector3(ground.Point, 0f);
            var mountain = Montagne!;
            mountain.SetActive(false);
            mountain.Transform.Position = foot;
            mountain.SetActive(true);

            var solid = MontagneCollision!;
            solid.SetActive(false);
            solid.Transform.Position = foot;
            solid.Transform.Angle = mountain.Transform.Angle;
            solid.SetActive(true);
        }

        GameObject.SetActive(false);
    }
}
