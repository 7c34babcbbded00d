using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Demo;

public class DemoChainTests
{
    // Box2D-style solvers let a contact sink by a few millimetres and a limit give by about 2 degrees at rest.
    private const float sinkTolerance = 0.03f;
    private const float restLimitTolerance = 2.5f;

    // While the chain's ends slap down over the rock a limit gives by up to about 8 degrees for a few steps (more
    // solver iterations do not help: the position pass corrects at most 8 degrees a step); a free hinge bends past 55.
    private const float impactLimitTolerance = 10f;

    private const int steps = 300;

    [Fact]
    public void ChainFallsOntoTheGroundAndComesToRestThere()
    {
        var demo = new DemoRun();
        Assert.True(demo.ChainClearance() > 3f, "the chain starts in the air");

        var lowest = float.MaxValue;
        for (var i = 0; i < steps; i++)
        {
            demo.Runtime.Step();
            lowest = Math.Min(lowest, demo.ChainClearance());
        }

        Assert.InRange(lowest, -sinkTolerance, 0.05f);
        foreach (var link in demo.Links)
        {
            Assert.True(link.GetComponent<Rigidbody2D>()!.Velocity.Length() < 0.02f, $"{link.Name} still moves");
        }

        // Both ends lie flat on the ground, the middle over the rock.
        foreach (var end in new[] { demo.Links[0], demo.Links[^1] })
        {
            Assert.InRange(end.Transform.Position.Y - DemoLayout.GroundTop, (DemoLayout.LinkSize.Y / 2f) - sinkTolerance, (DemoLayout.LinkSize.Y / 2f) + 0.02f);
        }
    }

    [Fact]
    public void JointAnglesStayWithinTheirLimits()
    {
        var demo = new DemoRun();
        var hinges = demo.Links.Select(l => l.GetComponent<HingeJoint2D>()).OfType<HingeJoint2D>().ToArray();
        Assert.Equal(DemoLayout.LinkCount - 1, hinges.Length);
        Assert.All(hinges, h => Assert.True(h.UseLimits));

        var widest = 0f;
        for (var i = 0; i < steps; i++)
        {
            demo.Runtime.Step();
            foreach (var h in hinges)
            {
                Assert.InRange(h.JointAngle, h.Limits.Min - impactLimitTolerance, h.Limits.Max + impactLimitTolerance);
                widest = Math.Max(widest, Math.Abs(h.JointAngle));
            }
        }

        // The fall over the rock must have pressed the links against their limits, or this checked nothing.
        Assert.True(widest > DemoLayout.LinkLimitDegrees - 1f, $"the widest bend was only {widest:0.0} degrees");
        Assert.All(hinges, h => Assert.InRange(h.JointAngle, h.Limits.Min - restLimitTolerance, h.Limits.Max + restLimitTolerance));
    }
}
