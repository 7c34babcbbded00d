using System.Numerics;
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Bench;

/// <summary>
/// Two 13-part ragdolls standing on a floor (they fold up, having no muscles) among ten loose crates and balls,
/// with periodic shoves so that the pile never goes to sleep: a fight's worth of bodies and hinges.
/// Units are metres and kilograms; the floor's top is at y = 0.
/// </summary>
internal static class RagdollLayout
{
    private const int firstFighterLayer = 8;
    private const int groundLayer = 10;
    private const int looseLayer = 12;

    /// <summary>Friction of a body part (0.6) and its angular drag, 1/s (0.5).</summary>
    private const float partFriction = 0.6f;
    private const float partAngularDrag = 0.5f;

    /// <summary>Fighters stand this far either side of the middle, metres.</summary>
    private const float fighterX = 2.5f;

    private static readonly Part[] parts =
    [
        new("Belly", [ShapeDef.Box(new Vector2(0.32f, 0.36f))], new Vector2(0f, 1.16f), 12f, null, default, default),
        new("Chest", [ShapeDef.Box(new Vector2(0.38f, 0.44f))], new Vector2(0f, 1.56f), 15f, "Belly", new Vector2(0f, -0.22f), new JointLimits(-25f, 25f)),
        new("Head", [ShapeDef.Circle(0.2f)], new Vector2(0f, 2f), 5f, "Chest", new Vector2(0f, -0.22f), new JointLimits(-30f, 30f)),
        new("Upper Arm L", ShapeDef.Capsule(0.4f, 0.06f), new Vector2(-0.27f, 1.56f), 2.5f, "Chest", new Vector2(0f, 0.18f), new JointLimits(-120f, 120f)),
        new("Forearm L", ShapeDef.Capsule(0.38f, 0.055f), new Vector2(-0.27f, 1.17f), 2f, "Upper Arm L", new Vector2(0f, 0.19f), new JointLimits(-140f, 0f)),
        new("Upper Arm R", ShapeDef.Capsule(0.4f, 0.06f), new Vector2(0.27f, 1.56f), 2.5f, "Chest", new Vector2(0f, 0.18f), new JointLimits(-120f, 120f)),
        new("Forearm R", ShapeDef.Capsule(0.38f, 0.055f), new Vector2(0.27f, 1.17f), 2f, "Upper Arm R", new Vector2(0f, 0.19f), new JointLimits(0f, 140f)),
        new("Thigh L", ShapeDef.Capsule(0.46f, 0.07f), new Vector2(-0.09f, 0.75f), 7f, "Belly", new Vector2(0f, 0.23f), new JointLimits(-100f, 30f)),
        new("Shin L", ShapeDef.Capsule(0.44f, 0.06f), new Vector2(-0.09f, 0.3f), 4f, "Thigh L", new Vector2(0f, 0.22f), new JointLimits(0f, 130f)),
        new("Foot L", [ShapeDef.Box(new Vector2(0.26f, 0.08f))], new Vector2(-0.03f, 0.04f), 1f, "Shin L", new Vector2(-0.06f, 0.04f), new JointLimits(-30f, 30f)),
        new("Thigh R", ShapeDef.Capsule(0.46f, 0.07f), new Vector2(0.09f, 0.75f), 7f, "Belly", new Vector2(0f, 0.23f), new JointLimits(-100f, 30f)),
        new("Shin R", ShapeDef.Capsule(0.44f, 0.06f), new Vector2(0.09f, 0.3f), 4f, "Thigh R", new Vector2(0f, 0.22f), new JointLimits(0f, 130f)),
        new("Foot R", [ShapeDef.Box(new Vector2(0.26f, 0.08f))], new Vector2(0.15f, 0.04f), 1f, "Shin R", new Vector2(-0.06f, 0.04f), new JointLimits(-30f, 30f)),
    ];

    public const int LooseCount = 10;

    /// <summary>A shove on each fighter's chest every 1.2 s, alternately, and a toss of one loose body every 0.4 s.</summary>
    public static IReadOnlyList<Kick> Kicks { get; } =
    [
        new Kick(60, 0, PartName(0, "Chest"), new Vector2(60f, 150f)),
        new Kick(60, 30, PartName(1, "Chest"), new Vector2(-60f, 150f)),
        .. Enumerable.Range(0, LooseCount).Select(i => new Kick(20 * LooseCount, 20 * i, LooseName(i), new Vector2(i % 2 == 0 ? 4f : -4f, 14f))),
    ];

    public static int PartCount => parts.Length;

    public static string PartName(int fighter, string part) => $"{(fighter == 0 ? "A" : "B")} {part}";

    public static string LooseName(int index) => $"Loose {index}";

    public static PhysicsLayout Create()
    {
        var layout = new PhysicsLayout();

        // A fighter's parts do not collide with each other, only with the world and the other fighter.
        layout.Matrix.Set(firstFighterLayer, firstFighterLayer, false);
        layout.Matrix.Set(firstFighterLayer + 1, firstFighterLayer + 1, false);
        layout.Add(new BodyDef { Name = "Floor", Position = new Vector2(0f, -0.5f), Shapes = [ShapeDef.Box(new Vector2(30f, 1f))], Layer = groundLayer, Friction = 0.7f });
        foreach (var side in new[] { -1f, 1f })
        {
            layout.Add(new BodyDef { Name = side < 0 ? "Wall L" : "Wall R", Position = new Vector2(side * 8f, 5f), Shapes = [ShapeDef.Box(new Vector2(1f, 12f))], Layer = groundLayer });
        }

        for (var fighter = 0; fighter < 2; fighter++)
        {
            AddFighter(layout, fighter, fighter == 0 ? -fighterX : fighterX);
        }

        for (var i = 0; i < LooseCount; i++)
        {
            layout.Add(new BodyDef
            {
                Name = LooseName(i),
                Type = RigidbodyType2D.Dynamic,
                Position = new Vector2(-6f + (i * 1.33f), 3f + (i % 3 * 0.8f)),
                Shapes = [i % 2 == 0 ? ShapeDef.Box(new Vector2(0.5f, 0.5f)) : ShapeDef.Circle(0.3f)],
                Layer = looseLayer,
                Mass = 2f,
                Bounciness = 0.2f,
            });
        }

        return layout;
    }

    private static void AddFighter(PhysicsLayout layout, int fighter, float x)
    {
        foreach (var part in parts)
        {
            layout.Add(new BodyDef
            {
                Name = PartName(fighter, part.Name),
                Type = RigidbodyType2D.Dynamic,
                Position = part.Position + new Vector2(x, 0f),
                Shapes = part.Shapes,
                Layer = firstFighterLayer + fighter,
                Mass = part.Mass,
                Friction = partFriction,
                AngularDrag = partAngularDrag,
            });
        }

        foreach (var part in parts)
        {
            if (part.Parent is not null)
            {
                layout.AddHinge(new HingeDef(
                    layout.IndexOf(PartName(fighter, part.Name)),
                    layout.IndexOf(PartName(fighter, part.Parent)),
                    part.Anchor,
                    true,
                    part.Limits));
            }
        }
    }

    /// <summary>A ragdoll part standing upright: its shapes, centre (feet at y = 0), mass, and the hinge to its parent at <paramref name="Anchor"/> (local).</summary>
    private sealed record Part(string Name, ShapeDef[] Shapes, Vector2 Position, float Mass, string? Parent, Vector2 Anchor, JointLimits Limits);
}
