/*
 * Checks the demo's follower with and without a pointer. With none it must sway over its whole
 * patrol width at constant height; with one it must travel to the pointer in limited steps and
 * stay within its area. The pointer is given in screen coordinates, so world targets go through
 * DemoRun.ToScreen first.
 */
using System.Numerics;
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Demo;

public class PointerFollowerTests
{
    [Fact]
    public void WithoutPointerItSwaysAboutItsStartAtItsHeight()
    {
        var demo = new DemoRun();
        var follower = demo.Object(DemoLayout.FollowerName);
        var xs = new List<float>();
        for (var i = 0; i < 600; i++)
        {
            demo.Runtime.Step();
            var p = follower.Transform.Position.Xy();
            Assert.Equal(DemoLayout.FollowerHome.Y, p.Y, 3);
            xs.Add(p.X);
        }

        // Each extreme has to come within 0.1 of the patrol's edge and may pass it by only 0.01,
        // so the 600 steps must cover both ends of the sway.
        Assert.InRange(xs.Min(), DemoLayout.FollowerHome.X - DemoLayout.FollowerPatrolHalfWidth - 0.01f, DemoLayout.FollowerHome.X - DemoLayout.FollowerPatrolHalfWidth + 0.1f);
        Assert.InRange(xs.Max(), DemoLayout.FollowerHome.X + DemoLayout.FollowerPatrolHalfWidth - 0.1f, DemoLayout.FollowerHome.X + DemoLayout.FollowerPatrolHalfWidth + 0.01f);
    }

    [Fact]
    public void WithPointerItHeadsThereAtCappedSpeedAndStops()
    {
        var demo = new DemoRun();
        var body = demo.Object(DemoLayout.FollowerName).GetComponent<Rigidbody2D>()!;
        var target = new Vector2(-6f, 1f);
        demo.Runtime.Step();
        // The pointer is not held down: its position alone must be enough to lead the follower.
        demo.Runtime.Input.SetPointer(demo.ToScreen(target), false);

        var previous = body.Position;
        for (var i = 0; i < 60; i++)
        {
            demo.Runtime.Step();
            var step = Vector2.Distance(previous, body.Position);
            Assert.True(step <= DemoLayout.FollowerMaxStep + 0.001f, $"moved {step} in one step");
            previous = body.Position;
        }

        Assert.True(Vector2.Distance(target, body.Position) < 0.01f, $"ended at {body.Position}");
    }

    [Fact]
    public void PointerBelowTheGroundIsFollowedOnlyDownToTheGround()
    {
        var demo = new DemoRun();
        var body = demo.Object(DemoLayout.FollowerName).GetComponent<Rigidbody2D>()!;
        demo.Runtime.Step();
        demo.Runtime.Input.SetPointer(demo.ToScreen(new Vector2(2f, -5.5f)), false);
        demo.Runtime.Step(60);

        // The target's height of -5.5 is below the follower's area, so the body must come to rest
        // on the area's lower limit.
        Assert.Equal(DemoLayout.FollowerAreaMin.Y, body.Position.Y, 3);
    }
}
