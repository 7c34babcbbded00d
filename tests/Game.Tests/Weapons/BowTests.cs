using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Weapons;

public class BowTests
{
    /// <summary>Held from the start: the first arrow on step 101, then one every 50 steps.</summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    [InlineData(150, 1)]
    [InlineData(151, 2)]
    [InlineData(201, 3)]
    public void HeldStick_LoosesTheFirstArrowAfterTheWarmUp_ThenOneEvery50Steps(int steps, int shots)
    {
        var w = new BowWorld();
        w.Push();

        w.Step(steps);

        Assert.Equal(shots, w.Bow.Shots);
        Assert.Equal(shots, w.ArrowsOut);
        if (shots > 0 && steps % 50 == 1)
        {
            Assert.Equal(Arc.ReloadSteps, w.Bow.Cooldown);
        }
    }

    /// <summary>Nothing sounds in the warm-up; each arrow twangs, and the draw creaks 15 steps before each arrow but the first.</summary>
    [Fact]
    public void Sounds_DrawCreaks15StepsBeforeEachArrowButTheFirst()
    {
        var w = new BowWorld();
        w.World.Manager.Volume = 1f;
        w.World.Sound.Volume = 1f;
        var draws = new List<int>();
        var twangs = new List<int>();
        w.Push();
        for (var step = 1; step <= 201; step++)
        {
            w.Step();
            w.World.Runtime.Audio.Drain(r =>
            {
                if (r.Clip == w.Bow.PowerAbility)
                {
                    draws.Add(step);
                }
                else if (r.Clip == w.Bow.ShotSound)
                {
                    twangs.Add(step);
                }
            });
        }

        Assert.Equal([136, 186], draws);
        Assert.Equal([101, 151, 201], twangs);
    }

    /// <summary>A finger resting at the centre neither shoots nor fires the dash, and the shot rhythm keeps counting.</summary>
    [Fact]
    public void PushAfterARest_ShootsAtOnce_WhenTheRhythmHasRunOut()
    {
        var w = new BowWorld();
        w.Push();
        w.Step(101);
        w.Rest();
        w.Step(60);
        Assert.Equal(1, w.Bow.Shots);
        Assert.False(w.Bow.IsDashing);

        w.Push();
        w.Step();

        Assert.Equal(2, w.Bow.Shots);
    }

    /// <summary>The dash ghosts the fighter for 60 steps, then gives the parts back their side's layer.</summary>
    [Theory]
    [InlineData(false, false, 8)]
    [InlineData(true, false, 11)]
    [InlineData(true, true, 8)]
    public void Dash_GhostsTheFighterFor60Steps_ThenRestoresItsLayer(bool second, bool twoPlayerSurvival, int back)
    {
        var w = new BowWorld(second, twoPlayerSurvival);
        var rig = w.World.Rig(second);
        var chestBefore = rig.Chest.GetComponent<Rigidbody2D>()!.Velocity;

        w.Dash();

        Assert.True(w.Bow.IsDashing);
        Assert.Equal(Arc.DashCooldown, w.Bow.CooldownUlt);
        Assert.Equal(WeaponIndicator.SpentBlack, w.Bow.gunsprite!.Color);
        Assert.All(rig.BodyParts, p => Assert.Equal(20, p.Layer));
        Assert.Equal(FighterGhost.FadedAlpha, rig.Head.GetComponent<SpriteRenderer>()!.Color.a, 1e-6f);
        Assert.True(Vector2.Dot(rig.Chest.GetComponent<Rigidbody2D>()!.Velocity - chestBefore, w.Bow.Power) > 1f);

        w.Step(Arc.DashCooldown - Arc.DashEndsAt - 1);
        Assert.All(rig.BodyParts, p => Assert.Equal(20, p.Layer));
        w.Step();

        Assert.False(w.Bow.IsDashing);
        Assert.All(rig.BodyParts, p => Assert.Equal(back, p.Layer));
        Assert.Equal(1f, rig.Head.GetComponent<SpriteRenderer>()!.Color.a);
    }

    /// <summary>After a dash the power can be armed again only once `CooldownUlt` has fallen below 0: 201 steps later.</summary>
    [Theory]
    [InlineData(200, false)]
    [InlineData(201, true)]
    public void SecondDash_WaitsForThePowerCooldown(int pushedFor, bool dashes)
    {
        var w = new BowWorld();
        w.Dash();
        w.Push();
        w.Step(pushedFor);
        w.Release();
        w.Step();

        Assert.Equal(dashes, w.Bow.CooldownUlt == Arc.DashCooldown);
    }

    /// <summary>A bow switched off mid-dash (weapon swapped, scene left) does not leave its fighter a ghost.</summary>
    [Fact]
    public void BowSwitchedOffMidDash_RestoresTheFighter()
    {
        var w = new BowWorld();
        w.Dash();
        w.Step(10);

        w.Rig.Main.SetActive(false);

        Assert.All(w.World.Left.BodyParts, p => Assert.Equal(8, p.Layer));
        Assert.Equal(1f, w.World.Left.Head.GetComponent<SpriteRenderer>()!.Color.a);
    }

    /// <summary>Shooting for a long time takes arrows from the fixed pool only, and the scene holds no more objects.</summary>
    [Fact]
    public void LongVolley_RecyclesThePool_AndAddsNoObject()
    {
        var w = new BowWorld();
        var objects = w.World.Runtime.AllObjects().Count;
        var pool = w.Arrows.ToArray();
        w.Push();
        var most = 0;
        for (var i = 0; i < 1200; i++)
        {
            w.Step();
            most = Math.Max(most, w.ArrowsOut);
        }

        Assert.Equal(((1200 - 101) / Arc.ShootInterval) + 1, w.Bow.Shots);
        Assert.InRange(most, 1, BowTuning.Arrows);
        Assert.Equal(pool, w.Arrows);
        Assert.Equal(objects, w.World.Runtime.AllObjects().Count);
    }

    /// <summary>In flight an arrow points along its velocity.</summary>
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0f, -5f)]
    [InlineData(-3f, 4f)]
    public void FlyingArrow_PointsAlongItsFlight(float vx, float vy)
    {
        var w = new BowWorld();
        var shot = Shoot(w, new Vector2(0f, 20f), new Vector2(vx, vy));

        w.Step();

        var up = shot.Transform.Up;
        var flight = Vector2.Normalize(shot.GetComponent<Rigidbody2D>()!.Velocity);
        Assert.True(Vector2.Dot(up, flight) > 0.999f, $"points {up}, flies {flight}");
    }

    /// <summary>
    /// A touch sticks the arrow at its angle and puts it away 7 steps later, with its burst where it was; later
    /// touches do not extend that, and an arrow shot again flies free.
    /// </summary>
    [Fact]
    public void TouchingArrow_SticksVanishesAfter7Steps_LeavesItsBurst_AndFliesFreeWhenShotAgain()
    {
        var w = new BowWorld();
        var shot = Shoot(w, new Vector2(0f, 20f), new Vector2(6f, 0f));
        var arrow = shot.GetComponent<arrow>()!;
        var wall = w.World.Runtime.ActiveScene.CreateObject("mur");
        wall.Layer = 10;
        wall.Transform.Position = new Vector3(0.6f, 20f, 0f);
        wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.2f, 4f));
        w.World.Runtime.Physics.Sync();

        var guard = 0;
        while (!arrow.HasTouch && guard++ < 50)
        {
            w.Step();
        }

        Assert.True(arrow.HasTouch);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, shot.GetComponent<Rigidbody2D>()!.Constraints);
        w.Step(6);
        Assert.True(shot.ActiveSelf);
        var at = shot.Transform.Position;
        w.Step();

        Assert.False(shot.ActiveSelf);
        Assert.True(arrow.shootExplosion!.ActiveSelf);
        Assert.Equal(at.X, arrow.shootExplosion.Transform.Position.X, 0.2f);

        var again = Shoot(w, new Vector2(0f, -20f), new Vector2(0f, 3f));
        Assert.Same(shot, again);
        Assert.Equal(RigidbodyConstraints2D.None, again.GetComponent<Rigidbody2D>()!.Constraints);
        Assert.False(arrow.HasTouch);
    }

    /// <summary>Shoots the pool's first free arrow by hand from <paramref name="at"/> at <paramref name="velocity"/>.</summary>
    private static GameObject Shoot(BowWorld w, Vector2 at, Vector2 velocity)
    {
        var shot = WeaponPool.Take(w.Arrows)!;
        shot.SetActive(false);
        shot.Transform.Position = new Vector3(at, 0f);
        shot.SetActive(true);
        w.World.Runtime.Physics.Sync();
        shot.GetComponent<Rigidbody2D>()!.Velocity = velocity;
        return shot;
    }
}
