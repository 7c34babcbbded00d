/*
 * Checks that a plain force and gravity act at a body's centre of mass and not at its origin. The
 * bar's box runs from x = 0 to 3, so its centre lies 1.5 from the origin, and a push at the origin
 * would spin it. Both tests also demand a clear speed, so a bar that never moved cannot pass as
 * one that does not spin.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Engine.Tests.Physics;

public sealed class ForceAtCentreTests
{
    /// <summary>A body whose shape sits off its origin, so that the centre of mass is not the origin.</summary>
    private static (Runtime Runtime, Rigidbody2D Body) OffCentreBar(float gravityScale)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        // Set by the scene callback when LoadScene runs it, so it can be returned as non-null only
        // after that call.
        Rigidbody2D? body = null;
        runtime.RegisterScene(new SceneDefinition("s", scene =>
        {
            var bar = scene.CreateObject("bar");
            body = bar.AddComponent<Rigidbody2D>(rb =>
            {
                rb.GravityScale = gravityScale;
                rb.Mass = 2.6f;
            });
            bar.AddComponent<BoxCollider2D>(c =>
            {
                c.Size = new Vector2(3f, 0.3f);
                c.Offset = new Vector2(1.5f, 0f);
            });
        }));
        runtime.LoadScene("s");
        return (runtime, body!);
    }

    [Fact]
    public void A_plain_force_pushes_without_spinning_the_body()
    {
        var (runtime, body) = OffCentreBar(0f);
        for (var i = 0; i < 10; i++)
        {
            body.AddForce(new Vector2(0f, 180f));
            runtime.Step();
        }

        Assert.True(body.Velocity.Y > 5f);
        Assert.InRange(body.AngularVelocity, -0.01f, 0.01f);
    }

    [Fact]
    public void Scaled_gravity_pulls_without_spinning_the_body()
    {
        var (runtime, body) = OffCentreBar(2f);
        runtime.Step(20);

        Assert.True(body.Velocity.Y < -5f);
        Assert.InRange(body.AngularVelocity, -0.01f, 0.01f);
    }
}
