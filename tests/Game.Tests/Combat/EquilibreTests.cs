/*
 * Checks how Equilibre turns a tilted body part back upright and how a stun suspends that. Scene
 * builds one part without gravity, so no weight disturbs the rotation being measured. The tests
 * step the runtime and compare the turning speed, the stun value or the body's angle with worked
 * figures.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class EquilibreTests
{
    /// <summary>
    /// The speed is −5000 × sin(tilt / 2), with the tilt first brought within half a turn: 90 gives
    /// −5000 × 0.7071 = −3535.5. A tilt of 190 counts as −170, so the sign flips and the part takes
    /// the shorter way.
    /// </summary>
    [Theory]
    [InlineData(90f, -3535.5f)]
    [InlineData(-90f, 3535.5f)]
    [InlineData(0f, 0f)]
    [InlineData(30f, -1294.1f)]
    [InlineData(170f, -4981.0f)]
    [InlineData(190f, 4981.0f)]
    [InlineData(370f, -435.8f)]
    [InlineData(-350f, -435.8f)]
    public void Tilt_SetsTheTurnBackSpeedForTheNextStep(float tilt, float revSpeed)
    {
        var (runtime, part) = Scene(tilt);

        runtime.Step();

        Assert.Equal(revSpeed, part.revSpeed, 0.5f);
    }

    [Fact]
    public void Stun_WearsOffStepByStep_BalancingResumesOnTheEighthStep()
    {
        var (runtime, part) = Scene(90f);
        runtime.Step();
        var body = part.GetComponent<Rigidbody2D>()!;
        // Read after the first step, so any turn made before the stun is already included.
        var tiltBefore = body.Rotation;
        part.stun = 10f;

        var stun = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            runtime.Step();
            stun.Add(MathF.Round(part.stun, 2));
            Assert.Equal(tiltBefore, body.Rotation, 1e-3f);
        }

        // The values fit (stun − 1) / 1.1 per step: 10 gives 8.18, then 6.53. After 0.26 the next
        // value would be below zero, which is why balancing returns on the eighth step.
        Assert.Equal([8.18f, 6.53f, 5.03f, 3.66f, 2.42f, 1.29f, 0.26f], stun);

        runtime.Step();
        // One step turns the part by its speed × 0.02 s; the angle is in degrees, hence the factor
        // π / 180. At a tilt of 90 that would be about 70.7 degrees.
        Assert.Equal(tiltBefore - (5000f * MathF.Sin(tiltBefore / 2f * MathF.PI / 180f) * 0.02f), body.Rotation, 0.1f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(-120f)]
    [InlineData(400f)]
    public void FreePart_SettlesUprightTheShortWayRound(float tilt)
    {
        var (runtime, part) = Scene(tilt);
        var body = part.GetComponent<Rigidbody2D>()!;
        var start = body.Rotation;

        runtime.Step(150);

        // The body's angle keeps its full turns, so upright is the nearest multiple of 360: a
        // start of 400 settles at 360, not at 0.
        var upright = MathF.Round(start / 360f) * 360f;
        Assert.InRange(body.Rotation, upright - 1f, upright + 1f);
    }

    private static (Runtime Runtime, Equilibre Part) Scene(float tilt)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        Equilibre part = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            var obj = scene.CreateObject("Bras");
            obj.Transform.Angle = tilt;
            obj.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.2f, 1f));
            obj.AddComponent<Rigidbody2D>();
            part = obj.AddComponent<Equilibre>();
        }));
        runtime.LoadScene(0);
        return (runtime, part);
    }
}
