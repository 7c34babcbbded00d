/*
 * Runs the demo scene for 15 steps and then for 100 more to check that its zone drives out the
 * balls that start inside it. The early check compares each ball's offset from the zone centre
 * with its layout offset, and the late one measures the gap left to the zone. Balls and
 * DemoLayout.Balls are matched by index.
 */
using System.Numerics;
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game.Tests.Demo;

public class DemoEffectorTests
{
    [Fact]
    public void BallsInsideTheZoneArePushedOutOfIt()
    {
        var demo = new DemoRun();
        var start = demo.Balls.Select(b => b.Transform.Position.Xy()).ToArray();
        Assert.All(start, p => Assert.True(Vector2.Distance(p, DemoLayout.ZoneCenter) < DemoLayout.ZoneRadius));

        demo.Runtime.Step(15);

        // Gravity alone moves nothing sideways and nothing up: the zone pushes each ball away from its centre.
        for (var i = 0; i < start.Length; i++)
        {
            var offset = DemoLayout.Balls[i].Offset;
            var now = demo.Balls[i].Transform.Position.Xy() - DemoLayout.ZoneCenter;
            if (MathF.Abs(offset.X) > 0.5f)
            {
                Assert.True(MathF.Abs(now.X) > MathF.Abs(offset.X) + 0.1f, $"ball {i} was not pushed sideways: {offset} -> {now}");
            }

            if (offset.Y > 0.5f)
            {
                Assert.True(now.Y > offset.Y, $"ball {i} was not pushed up: {offset} -> {now}");
            }
        }

        demo.Runtime.Step(100);
        for (var i = 0; i < start.Length; i++)
        {
            // Edge-to-edge gap: the centre distance less both radii, so 0 means just touching and
            // a negative value means overlap.
            var gap = Vector2.Distance(demo.Balls[i].Transform.Position.Xy(), DemoLayout.ZoneCenter) - DemoLayout.ZoneRadius - DemoLayout.Balls[i].Radius;
            Assert.True(gap > 0f, $"ball {i} is still in the zone");
        }
    }
}
