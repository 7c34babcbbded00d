using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// A train running along its track in world x from <see cref="From"/> towards <see cref="To"/>, once per physics
/// step; past <see cref="To"/> it comes round again from <see cref="From"/>, so it passes the arena again and again.
/// Both ends lie far off screen.
/// </summary>
public sealed class RunningTrain : Component
{
    /// <summary>Speed along the track, world units per second (content, 30 by default; 0 stands still).</summary>
    public float Speed = 30f;

    /// <summary>World x where the train comes round from (content, −170 by default).</summary>
    public float From = -170f;

    /// <summary>World x past which it comes round again (content, 170 by default); below <see cref="From"/> it runs left.</summary>
    public float To = 170f;

    protected override void FixedUpdate()
    {
        var span = To - From;
        if (span == 0f)
        {
            return;
        }

        var p = Transform.Position;
        var x = p.X + (MathF.Sign(span) * Speed * Time.FixedDeltaTime);

        // How far past its end it has run, carried over to the start, so a lap always takes the same time.
        var past = (x - To) * MathF.Sign(span);
        if (past > 0f)
        {
            x = From + (MathF.Sign(span) * (past % MathF.Abs(span)));
        }

        Transform.Position = p with { X = x };
    }
}
