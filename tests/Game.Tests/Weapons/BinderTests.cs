using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using C = WobbleDuel.Engine.Physics.RigidbodyConstraints2D;

namespace WobbleDuel.Game.Tests.Weapons;

public class BinderTests
{
    /// <summary>A binder's trigger on <paramref name="layer"/>, over the chest of the right fighter (or the left one).</summary>
    private static (TrapWorld World, disemblr Binder) Strike(int layer, bool atRight, Action<TrapWorld>? before = null)
    {
        disemblr binder = null!;
        var w = new TrapWorld((w, scene) =>
        {
            before?.Invoke(w);
            var chest = (atRight ? w.Right : w.Left).Chest.Transform.Position;
            var glow = scene.CreateObject("EffetLier");
            glow.SetActive(false);
            binder = TrapWorld.Box(scene, "Lien", new Vector2(chest.X, chest.Y), new Vector2(0.3f, 0.3f), layer, trigger: true)
                .AddComponent<disemblr>(d =>
                {
                    d.EffetLier = glow;
                    d.PowerAbility = TrapWorld.Clip("lien");
                });
        });
        return (w, binder);
    }

    /// <summary>Rows: the binder's layer, whose chest it is over, and whether it binds: only a weapon on the other fighter's body.</summary>
    [Theory]
    [InlineData(Layers.LeftWeapon, true, true)]
    [InlineData(Layers.RightWeapon, false, true)]
    [InlineData(Layers.LeftWeapon, false, false)]
    [InlineData(Layers.RightWeapon, true, false)]
    [InlineData(Layers.Ground, true, false)]
    public void Binder_BindsOnlyTheOtherFightersBody(int layer, bool atRight, bool binds)
    {
        var (w, binder) = Strike(layer, atRight);
        var struck = atRight ? w.Right : w.Left;

        w.Step();

        Assert.Equal(binds ? disemblr.BindSteps : 0, binder.count);
        Assert.Equal(binds, binder.EffetLier!.ActiveSelf);
        Assert.All(struck.Bodies, b => Assert.Equal(binds, (b.Constraints & C.FreezeRotation) != 0));
        Assert.All(w.Left.Bodies.Concat(w.Right.Bodies).Except(struck.Bodies), b => Assert.Equal(C.None, b.Constraints));
        Assert.Equal(binds ? ["lien"] : [], w.Sounds());
        if (binds)
        {
            Assert.Same(struck.Root, binder.ParentStick);
        }
    }

    /// <summary>
    /// Rows: a part's constraints before the binding, what something else sets them to during it (or nothing), and
    /// what they are once the fighter is let go. A part pinned exactly in place is left so; every other part has its
    /// rotation freed, also one whose rotation was frozen before.
    /// </summary>
    [Theory]
    [InlineData(C.None, null, C.None)]
    [InlineData(C.FreezeRotation, null, C.None)]
    [InlineData(C.FreezePosition, null, C.FreezePosition)]
    [InlineData(C.FreezePositionX, null, C.FreezePositionX)]
    [InlineData(C.None, C.FreezePosition, C.FreezePosition)]
    [InlineData(C.None, C.FreezeAll, C.FreezePosition)]
    public void Binding_Lasts74Steps_ThenFreesRotationButNotAnExactPin(C before, C? during, C after)
    {
        var (w, binder) = Strike(Layers.LeftWeapon, atRight: true, w => w.Right.Head.GetComponent<Rigidbody2D>()!.Constraints = before);
        var head = w.Right.Head.GetComponent<Rigidbody2D>()!;
        w.Step();
        Assert.Equal(before | C.FreezeRotation, head.Constraints);
        if (during is { } set)
        {
            head.Constraints = set;
        }

        w.Step(disemblr.BindSteps - 2);
        Assert.All(w.Right.Bodies, b => Assert.True((b.Constraints & C.FreezeRotation) != 0 || b == head));
        w.Step();

        Assert.Equal(after, head.Constraints);
        Assert.All(w.Right.Bodies.Where(b => b != head), b => Assert.Equal(C.None, b.Constraints));
        Assert.Equal(disemblr.ReleaseAt, binder.count);
        w.Step();
        Assert.Equal(0, binder.count);
    }

    [Fact]
    public void WhileBinding_ItBindsNobodyElse_AndOnceFreeItBindsAgain()
    {
        var (w, binder) = Strike(Layers.LeftWeapon, atRight: true);
        w.Step();
        var collider = binder.GetComponent<Collider2D>()!;

        // Out and back in: a new touch while it binds changes nothing.
        collider.Enabled = false;
        w.Step();
        collider.Enabled = true;
        w.Step();
        Assert.Equal(disemblr.BindSteps - 2, binder.count);

        collider.Enabled = false;
        w.Step(disemblr.BindSteps);
        Assert.Equal(0, binder.count);
        collider.Enabled = true;
        w.Step();
        Assert.Equal(disemblr.BindSteps, binder.count);
    }

    /// <summary>A binder switched off mid-binding (its weapon put away, its shot gone) must not leave the fighter stiff for good.</summary>
    [Fact]
    public void BinderSwitchedOffMidBinding_LetsTheFighterGoAtOnce()
    {
        var (w, binder) = Strike(Layers.LeftWeapon, atRight: true);
        w.Step(10);

        binder.GameObject.SetActive(false);

        Assert.All(w.Right.Bodies, b => Assert.Equal(C.None, b.Constraints));
        Assert.False(binder.EffetLier!.ActiveSelf);
        binder.GameObject.SetActive(true);
        Assert.Equal(0, binder.count);
    }
}
