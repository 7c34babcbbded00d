/*
 * Checks the banana peel: a foot touching it switches off its fighter's feet and balance
 * components, kicks the fighter over and starts a countdown, after which the peel goes and the
 * components come back on. Most tests start from UnderFirstFoot, where the first step already
 * trips the left fighter, so their step counts run from that step. Balance gathers the components
 * that are switched off and on again, and the right fighter serves as the untouched control.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class BananaTests
{
    /// <summary>A peel lying under the left fighter's first foot, which touches it on the first step.</summary>
    private static (TrapWorld World, banana Peel) UnderFirstFoot()
    {
        // Filled in by the callback while the TrapWorld is being constructed, so it can be read
        // only after that.
        banana peel = null!;
        var w = new TrapWorld((w, scene) =>
        {
            var obj = TrapWorld.Box(scene, "Peau de banane", new Vector2(TrapWorld.LeftX - 0.3f, 0f), new Vector2(0.5f, 0.12f), Layers.Ground);
            peel = obj.AddComponent<banana>(b => b.TripSound = TrapWorld.Clip("glissade"));
        });
        return (w, peel);
    }

    /// <summary>
    /// Parts lacking either component give nulls, which OfType drops.
    /// </summary>
    private static IEnumerable<Component> Balance(TrapWorld.Stick stick) =>
        stick.Parts.SelectMany(p => new Component?[] { p.GetComponent<Pied>(), p.GetComponent<Equilibre>() }).OfType<Component>();

    [Fact]
    public void FootOnThePeel_TripsItsFighterFor98Steps_ThenThePeelGoesAndFeetAndBalanceComeBack()
    {
        var (w, peel) = UnderFirstFoot();

        w.Step();

        Assert.True(peel.Etat);
        Assert.Same(w.Left.Root, peel.Parentstick);
        Assert.Equal(banana.TripSteps, peel.timeDisapear);
        // Counted first because Assert.All also passes on an empty sequence.
        Assert.Equal(4, Balance(w.Left).Count());
        Assert.All(Balance(w.Left), b => Assert.False(b.Enabled));
        Assert.All(Balance(w.Right), b => Assert.True(b.Enabled));
        Assert.All(w.Left.Feet, f => Assert.True(f.GetComponent<Rigidbody2D>()!.Velocity.Y > 5f, "a foot was not kicked up"));
        Assert.Contains(w.Left.Bodies, b => MathF.Abs(b.AngularVelocity) > 1f);
        Assert.Equal(["glissade"], w.Sounds());

        // The trip step set the counter; 98 more leave the peel in place and the next one removes
        // it, 100 steps in all.
        w.Step(98);
        Assert.True(peel.GameObject.ActiveSelf);
        Assert.All(Balance(w.Left), b => Assert.False(b.Enabled));

        w.Step();
        Assert.False(peel.GameObject.ActiveSelf);
        Assert.All(Balance(w.Left), b => Assert.True(b.Enabled));
        Assert.Contains("reactivation", w.Log);
    }

    /// <summary>Rows: what touches the peel while the left fighter is tripped: its other foot, or the other fighter's foot.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnotherFootWhileTripped_IsIgnored(bool otherFighter)
    {
        var (w, peel) = UnderFirstFoot();
        w.Step(10);
        var foot = otherFighter ? w.Right.Feet[0] : w.Left.Feet[1];

        // Dropped from just above the peel at speed, so that it lands within the two steps that
        // follow.
        foot.Transform.Position = peel.Transform.Position + new Vector3(0f, 0.3f, 0f);
        foot.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -5f);
        w.Step(2);

        Assert.Same(w.Left.Root, peel.Parentstick);
        // Of the 12 steps run, the first set the counter and the other 11 each took one off; a
        // second trip would have set it back to the top.
        Assert.Equal(banana.TripSteps - 11, peel.timeDisapear);
        Assert.All(Balance(w.Right), b => Assert.True(b.Enabled));
    }

    /// <summary>Rows: a part of the left fighter laid on the peel, and whether it trips the fighter: only a foot does.</summary>
    [Theory]
    [InlineData("Pied 2", true)]
    [InlineData("Bras", false)]
    [InlineData("Tete", false)]
    public void OnlyAFootTrips(string part, bool trips)
    {
        banana peel = null!;
        var w = new TrapWorld((w, scene) =>
        {
            // The inner w is the world still under construction; its fighters already stand, so
            // the peel can be laid exactly on the named part. Single fails if the name is missing
            // or occurs twice.
            var at = w.Left.Parts.Single(p => p.Name == part).Transform.Position;
            peel = TrapWorld.Box(scene, "Peau de banane", new Vector2(at.X, at.Y), new Vector2(0.2f, 0.12f), Layers.Ground).AddComponent<banana>();
        });

        w.Step();

        Assert.Equal(trips, peel.Etat);
        Assert.Equal(!trips, Balance(w.Left).All(b => b.Enabled));
    }

    [Fact]
    public void PeelPutAwayMidTrip_GivesFeetAndBalanceBackAtOnce_AndComesBackReady()
    {
        var (w, peel) = UnderFirstFoot();
        w.Step(20);

        // No step runs between this and the checks, so the release has to happen inside the
        // SetActive call itself.
        peel.GameObject.SetActive(false);

        Assert.All(Balance(w.Left), b => Assert.True(b.Enabled));
        Assert.Contains("reactivation", w.Log);
        peel.GameObject.SetActive(true);
        Assert.False(peel.Etat);
        Assert.Equal(0, peel.timeDisapear);
    }
}
