using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The binder on the bow: its dash binds the fighter it reaches; the bow held against a fighter otherwise binds nobody.</summary>
public class BowBinderTests
{
    /// <summary>Rows: the bow's side, and whether it dashes before the other fighter is laid over it.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void OnlyTheDash_BindsTheFighterTheBowReaches(bool second, bool dashing)
    {
        var w = new BowWorld(second);
        var binder = w.Rig.Main.GetComponentInChildren<disemblr>()!;
        var other = w.World.Rig(!second);
        if (dashing)
        {
            w.Dash();
        }
        else
        {
            w.Step(10);
        }

        LayOver(other, w.Rig.Main.Transform.Position.Xy());
        w.Step(2);

        Assert.Equal(dashing, binder.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(dashing, binder.count > 0);
        Assert.Equal(dashing, binder.EffetLier!.ActiveSelf);
        if (dashing)
        {
            // The glow sits on the bound fighter, whichever side it is on.
            Assert.InRange(Vector2.Distance(binder.EffetLier.Transform.Position.Xy(), other.Chest.Transform.Position.Xy()), 0f, 1.5f);
        }

        Assert.All(other.BodyParts, p => Assert.Equal(dashing, (p.GetComponent<Rigidbody2D>()!.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0));
    }

    /// <summary>A binding made during the dash lasts its whole time after the dash is over, and its glow with it.</summary>
    [Fact]
    public void BindingOutlastsTheDash_ThenTheFighterAndTheGlowAreLetGo()
    {
        var w = new BowWorld();
        var binder = w.Rig.Main.GetComponentInChildren<disemblr>()!;
        w.Dash();
        LayOver(w.World.Right, w.Rig.Main.Transform.Position.Xy());
        w.Step();
        Assert.Equal(disemblr.BindSteps, binder.count);

        w.Step(Arc.DashCooldown - Arc.DashEndsAt);
        Assert.False(w.Bow.IsDashing);
        Assert.True(binder.EffetLier!.ActiveSelf);
        Assert.True((w.World.Right.Chest.GetComponent<Rigidbody2D>()!.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);

        w.Step(disemblr.BindSteps - 1 - (Arc.DashCooldown - Arc.DashEndsAt));
        Assert.False(binder.EffetLier.ActiveSelf);
        Assert.All(w.World.Right.BodyParts, p => Assert.Equal(RigidbodyConstraints2D.None, p.GetComponent<Rigidbody2D>()!.Constraints));
    }

    /// <summary>Moves the whole fighter, at rest, so that its body "Corps" lies at <paramref name="at"/>.</summary>
    private static void LayOver(WobbleDuel.Content.Fighters.FighterRig fighter, Vector2 at)
    {
        var offset = at - fighter.Chest.Transform.Position.Xy();
        foreach (var body in fighter.Root.GetComponentsInChildren<Rigidbody2D>())
        {
            body.Transform.Position += new Vector3(offset, 0f);
            body.Velocity = Vector2.Zero;
        }
    }
}
