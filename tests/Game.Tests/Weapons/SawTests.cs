using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Weapons;

public class SawTests
{
    /// <summary>
    /// Steps after the release, how long the blade and lamp are along their y: five times from the release through
    /// the 84th step after it, back to exactly their length on the 85th (cooldown 135), and still so afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, 5f)]
    [InlineData(84, 5f)]
    [InlineData(85, 1f)]
    [InlineData(200, 1f)]
    public void Power_GrowsTheBladeFiveTimesLonger_For85Steps(int after, float scaleY)
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(after);

        Assert.Equal(scaleY, Blade(w).Transform.LocalScale.Y);
        Assert.Equal(scaleY, w.Saw.symboleUlt!.Transform.LocalScale.Y);
        Assert.Equal(1f, Blade(w).Transform.LocalScale.X);
        Assert.Equal(Vector3.One, w.Weapon.Main.Transform.LocalScale);
        Assert.Equal(scaleY > 1f, w.Saw.Grown);
    }

    /// <summary>
    /// The blade's colliders follow its length: a point four times as far along the saw as its disc's hub is inside
    /// the grown blade and outside it before and after.
    /// </summary>
    [Fact]
    public void Power_GrowsTheBladesCollidersToo()
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        w.WaitUntilReady();
        var far = 4f * SawTuning.DiscCenter;
        Assert.False(Touches(w, far));

        w.PushAndRelease(1f, 0f);
        w.Step();
        Assert.True(Touches(w, far));

        w.Step(SCi.PowerCooldown - SCi.ShrinkAt);
        Assert.False(Touches(w, far));
        Assert.True(Touches(w, SawTuning.DiscCenter));
    }

    /// <summary>
    /// Put away mid-growth (the round is over, the fighter gone): the blade is its length again at once, and switched
    /// on again it is not shrunk a second time when the cooldown passes 135.
    /// </summary>
    [Fact]
    public void SwitchedOffMidGrowth_GivesTheLengthBack_Once()
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(20);

        w.Weapon.Main.SetActive(false);
        Assert.Equal(1f, Blade(w).Transform.LocalScale.Y);

        w.Weapon.Main.SetActive(true);
        w.Step(SCi.PowerCooldown);
        Assert.Equal(1f, Blade(w).Transform.LocalScale.Y);
        Assert.False(w.Saw.Grown);
    }

    /// <summary>A scene reload mid-growth: no exception, and the next round's saw is its normal length.</summary>
    [Fact]
    public void SceneReload_MidGrowth_TheNextRoundsSawIsItsLength()
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(10);

        w.World.Runtime.LoadScene(0);
        w.Step();

        var fresh = w.World.Runtime.FindObjectOfType<SCi>()!;
        Assert.NotSame(w.Saw, fresh);
        Assert.False(fresh.Grown);
        Assert.All(fresh.GameObject.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(Vector3.One, r.Transform.LocalScale));
    }

    /// <summary>The disc's teeth run: its picture changes every step, through its frames in turn.</summary>
    [Fact]
    public void Disc_ShowsItsFramesInTurn()
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        var cycle = Blade(w).GetComponent<SpriteCycle>()!;
        var look = Blade(w).GetComponent<SpriteRenderer>()!;
        w.Step();
        var seen = new List<Sprite>();
        for (var i = 0; i < SawTuning.SpinFrames; i++)
        {
            seen.Add(look.Sprite!);
            w.Step();
        }

        Assert.Equal(SawTuning.SpinFrames, seen.Distinct().Count());
        Assert.Same(seen[0], look.Sprite);
        Assert.Equal(cycle.Frames, seen.OrderBy(s => Array.IndexOf(cycle.Frames, s)));
    }

    /// <summary>Steady state: the saw ready, and grown, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrGrown()
    {
        var w = new ArmWeaponRig(ArmWeapon.Saw);
        w.WaitUntilReady();
        w.Step(50);
        var meter = AllocationMeter.Start();
        w.Step(50);
        var ready = meter.Bytes;

        w.PushAndRelease(0f, 1f);
        w.Step(5);
        meter = AllocationMeter.Start();
        w.Step(50);
        var grown = meter.Bytes;

        Assert.True(w.Saw.Grown);
        Assert.Equal(0, ready);
        Assert.Equal(0, grown);
    }

    private static Engine.Core.GameObject Blade(ArmWeaponRig w) => w.Weapon.Objects[1];

    /// <summary>True iff the point <paramref name="along"/> units from the grip along the saw is inside one of the blade's colliders.</summary>
    private static bool Touches(ArmWeaponRig w, float along)
    {
        var saw = w.Weapon.Main.Transform;
        var point = new Vector2(saw.Position.X, saw.Position.Y) + (saw.Right * along);
        return Blade(w).GetComponents<Collider2D>().Any(c => c.OverlapPoint(point));
    }
}
