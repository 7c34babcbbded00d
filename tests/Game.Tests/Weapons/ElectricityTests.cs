using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using C = WobbleDuel.Engine.Physics.RigidbodyConstraints2D;

namespace WobbleDuel.Game.Tests.Weapons;

public class ElectricityTests
{
    private const int restoreAfter = 20;

    /// <summary>A field over the right fighter's chest; <paramref name="before"/> runs on the built fighters first.</summary>
    private static (TrapWorld World, electricity Field) Field(Action<TrapWorld>? before = null)
    {
        electricity field = null!;
        var w = new TrapWorld((w, scene) =>
        {
            before?.Invoke(w);
            var chest = w.Right.Chest.Transform.Position;
            field = TrapWorld.Box(scene, "Champ", new Vector2(chest.X, chest.Y), new Vector2(0.3f, 0.3f), Layers.Ground, trigger: true)
                .AddComponent<electricity>(e =>
                {
                    e.PowerAbility1 = TrapWorld.Clip("zap");
                    e.RestoreAfter = restoreAfter;
                });
        });
        return (w, field);
    }

    /// <summary>The shock happens on the first step; then the field is switched dead so the fighter is not shocked again.</summary>
    private static void Shock(TrapWorld w, electricity field)
    {
        w.Step();
        field.GetComponent<Collider2D>()!.Enabled = false;
    }

    [Fact]
    public void FighterEntering_LosesEveryCollider_StopsLifting_AndStiffens()
    {
        var (w, field) = Field(w => w.Right.Feet[0].GetComponent<Pied>()!.haut = true);

        Shock(w, field);

        Assert.Same(w.Right.Root, field.ParentStick);
        Assert.All(w.Right.Colliders, c => Assert.False(c.Enabled));
        Assert.All(w.Right.Bodies, b => Assert.Equal(C.FreezeRotation, b.Constraints));
        Assert.All(w.Right.Feet, f => Assert.False(f.GetComponent<Pied>()!.haut));
        Assert.Equal(5, w.Log.Count(l => l == electricity.TransparentLine));
        Assert.Equal(Enumerable.Repeat("zap", 5), w.Sounds());
        Assert.All(w.Left.Colliders, c => Assert.True(c.Enabled));
        Assert.All(w.Left.Bodies, b => Assert.Equal(C.None, b.Constraints));
    }

    [Fact]
    public void ATeleportablePartEntering_LeavesTheCollidersOn_AndATeleportablePartKeepsItsRotation()
    {
        var (w, field) = Field(w => w.Right.Chest.AddComponent<teleportable>());

        Shock(w, field);

        Assert.All(w.Right.Colliders, c => Assert.True(c.Enabled));
        Assert.Equal(C.None, w.Right.Chest.GetComponent<Rigidbody2D>()!.Constraints);
        Assert.All(w.Right.Bodies.Skip(1), b => Assert.Equal(C.FreezeRotation, b.Constraints));
    }

    /// <summary>
    /// The desktop game gives the fighter its body back: after the set steps, exactly the colliders the field took come
    /// back on and only the rotations it froze are freed.
    /// </summary>
    [Fact]
    public void AfterItsTime_TheFighterGetsBackExactlyWhatTheFieldTook()
    {
        var (w, field) = Field(w =>
        {
            w.Right.Arm.GetComponent<Collider2D>()!.Enabled = false;
            w.Right.Head.GetComponent<Rigidbody2D>()!.Constraints = C.FreezeRotation;
        });
        Shock(w, field);

        w.Step(restoreAfter - 1);
        Assert.True(field.Holds(w.Right.Root));
        Assert.All(w.Right.Colliders, c => Assert.False(c.Enabled));
        w.Step();

        Assert.False(field.Holds(w.Right.Root));
        Assert.All(w.Right.Colliders, c => Assert.Equal(c.GameObject != w.Right.Arm, c.Enabled));
        Assert.All(w.Right.Bodies, b => Assert.Equal(b.GameObject == w.Right.Head ? C.FreezeRotation : C.None, b.Constraints));
    }

    /// <summary>
    /// Rows: steps to wait past the set time with the chest's middle buried in solid ground, and whether the chest is still
    /// held. The other parts get their bodies back meanwhile; the chest waits until it is clear, but not forever.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(250, false)]
    public void APartBuriedInGround_Waits_ButNotForever_WhileTheRestComesBack(int extraSteps, bool held)
    {
        var (w, field) = Field();
        Shock(w, field);
        var chest = w.Right.Chest.Transform.Position;
        TrapWorld.Box(w.Runtime.ActiveScene, "Sol", new Vector2(chest.X, chest.Y), new Vector2(0.6f, 0.6f), Layers.Ground);

        w.Step(restoreAfter + extraSteps);

        Assert.Equal(held, field.Holds(w.Right.Root));
        Assert.Equal(!held, w.Right.Chest.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(held ? C.FreezeRotation : C.None, w.Right.Chest.GetComponent<Rigidbody2D>()!.Constraints);
        Assert.All(w.Right.Parts.Where(p => p != w.Right.Chest), p => Assert.True(p.GetComponent<Collider2D>()!.Enabled, p.Name));
        Assert.All(w.Right.Parts.Where(p => p != w.Right.Chest), p => Assert.Equal(C.None, p.GetComponent<Rigidbody2D>()!.Constraints));
    }

    /// <summary>A part landing in a round-end zone is not buried: it gets its body back, so it touches the zone and the round ends.</summary>
    [Fact]
    public void APartInARoundEndZone_IsNotHeldBack()
    {
        var (w, field) = Field();
        Shock(w, field);
        var chest = w.Right.Chest.Transform.Position;

        // Already over: the zone ignores the touch, which keeps this world free of the end popup's objects.
        TrapWorld.Box(w.Runtime.ActiveScene, "Eau", new Vector2(chest.X, chest.Y), new Vector2(0.6f, 0.6f), Layers.Ground).AddComponent<endgame>(e => e.STOP = true);
        w.Step(restoreAfter);

        Assert.False(field.Holds(w.Right.Root));
        Assert.True(w.Right.Chest.GetComponent<Collider2D>()!.Enabled);
    }

    /// <summary>A weapon poking into a platform the fighter fell through must not keep the fighter's body waiting, nor wait itself.</summary>
    [Fact]
    public void AWeaponInTheGround_ComesBackWithTheBody()
    {
        var (w, field) = Field(w => w.Right.Arm.Layer = Layers.RightWeapon);
        Shock(w, field);
        var arm = w.Right.Arm.Transform.Position;
        TrapWorld.Box(w.Runtime.ActiveScene, "Plateforme", new Vector2(arm.X, arm.Y), new Vector2(0.3f, 0.3f), Layers.Ground);

        w.Step(restoreAfter);

        Assert.False(field.Holds(w.Right.Root));
        Assert.All(w.Right.Colliders, c => Assert.True(c.Enabled, c.GameObject.Name));
        Assert.All(w.Right.Bodies, b => Assert.Equal(C.None, b.Constraints));
    }

    /// <summary>
    /// A real fighter shocked has no ground grace while it is wholly intangible (its feet leaving the ground gave it
    /// one), so its steered hand cannot haul it up; once its body is back the grace is its own again.
    /// </summary>
    [Fact]
    public void WhileWhollyIntangible_TheFighterCannotClimb()
    {
        electricity field = null!;
        var w = new KitWorld((w, scene) =>
        {
            var chest = w.Right.Chest.Transform.Position;
            field = TrapWorld.Box(scene, "Champ", new Vector2(chest.X, chest.Y), new Vector2(0.3f, 0.3f), Layers.BodyHazard, trigger: true)
                .AddComponent<electricity>(e => e.RestoreAfter = restoreAfter);
        });
        var controller = w.Right.Controller;
        w.Step();
        Assert.True(field.Holds(w.Right.Root));
        field.GetComponent<Collider2D>()!.Enabled = false;

        for (var i = 1; i < restoreAfter - 1; i++)
        {
            controller.ColTime = 100;
            w.Step();
            Assert.Equal(0, controller.ColTime);
        }

        w.Step(2);
        controller.ColTime = 100;
        w.Step();
        Assert.Equal(99, controller.ColTime);
    }

    [Fact]
    public void FieldSwitchedOffMidShock_GivesTheBodyBackAtOnce()
    {
        var (w, field) = Field();
        Shock(w, field);

        field.GameObject.SetActive(false);

        Assert.All(w.Right.Colliders, c => Assert.True(c.Enabled));
        Assert.All(w.Right.Bodies, b => Assert.Equal(C.None, b.Constraints));
    }
}
