/*
 * Checks that the physics simulation repeats exactly: the same seed and step count must leave the
 * bodies in poses that match to the last bit. Run builds a scene, steps it and folds the poses
 * into one hash, so the test merely compares numbers. Run makes a new TestScene per call, so the
 * runs share no scene or random source here.
 */
using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    [Fact]
    public void The_same_scene_and_seed_give_the_same_bodies_bit_for_bit()
    {
        var first = Run(seed: 7, steps: 500);
        var second = Run(seed: 7, steps: 500);

        Assert.Equal(first, second);
        // Guards against a hash that stays the same whatever happens: the run of 0 steps shows
        // that stepping moves something, and seed 8 that the seed reaches the scene.
        Assert.NotEqual(Run(seed: 7, steps: 0), first);
        Assert.NotEqual(Run(seed: 8, steps: 500), first);
    }

    /// <summary>
    /// A hinged chain of four links falling onto the ground, balls and crates dropped at places drawn from the
    /// seed, and a zone whose push varies by a random draw every step; returns a hash of every body's pose.
    /// </summary>
    private static ulong Run(int seed, int steps)
    {
        var scene = new TestScene(seed: seed);
        var random = scene.Runtime.Random;
        scene.Ground();
        Rigidbody2D? previous = null;
        for (var i = 0; i < 4; i++)
        {
            var link = scene.Crate(-3f + (i * 0.8f), 4f, 0.8f, 0.15f, name: $"Link{i}");
            link.GameObject.AddComponent<HingeJoint2D>(h =>
            {
                h.Anchor = new Vector2(-0.4f, 0f);
                h.ConnectedBody = previous;
                // The first link has no predecessor, so it hangs from the world without limits;
                // the other three may turn 60° either way against the link before.
                h.UseLimits = previous is not null;
                h.Limits = new JointLimits(-60f, 60f);
            });
            previous = link;
        }

        for (var i = 0; i < 4; i++)
        {
            var x = random.Range(-2f, 3f);
            var y = random.Range(2f, 6f);
            _ = i % 2 == 0 ? scene.Ball(x, y, random.Range(0.2f, 0.4f), name: $"Ball{i}") : scene.Crate(x, y, name: $"Crate{i}");
        }

        var zone = scene.Wall(1f, 1f, 3f, 2f, "Zone");
        zone.IsTrigger = true;
        zone.UsedByEffector = true;
        zone.GameObject.AddComponent<PointEffector2D>(e => e.ForceVariation = 5f);

        scene.Step(steps);

        var hash = 14695981039346656037UL;
        foreach (var rb in scene.Runtime.FindObjectsOfType<Rigidbody2D>())
        {
            foreach (var value in new[] { rb.Position.X, rb.Position.Y, rb.Rotation })
            {
                // Takes in the raw bits of the float, so a difference in the last bit counts;
                // multiplying after each XOR makes the order of the bodies count too.
                hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * 1099511628211UL;
            }
        }

        return hash;
    }
}
