using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Determinism;

/// <summary>
/// A 64-bit FNV-1a hash of the exact bits of every rigid body in play: position, angle, velocity and spin, in scene
/// order. One flipped bit anywhere in the simulation shows in it.
/// </summary>
internal static class BodyHash
{
    private const ulong OffsetBasis = 14695981039346656037UL;
    private const ulong Prime = 1099511628211UL;

    public static ulong Of(Runtime runtime)
    {
        var hash = OffsetBasis;
        var bodies = runtime.FindObjectsOfType<Rigidbody2D>();
        hash = Mix(hash, (uint)bodies.Count);
        foreach (var body in bodies)
        {
            foreach (var value in new[] { body.Position.X, body.Position.Y, body.Rotation, body.Velocity.X, body.Velocity.Y, body.AngularVelocity })
            {
                hash = Mix(hash, (uint)BitConverter.SingleToInt32Bits(value));
            }
        }

        return hash;
    }

    private static ulong Mix(ulong hash, uint word)
    {
        for (var i = 0; i < 4; i++)
        {
            hash = (hash ^ ((word >> (8 * i)) & 0xFF)) * Prime;
        }

        return hash;
    }
}
