using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class PortalTests
{
    /// <summary>Where the tests open the partner portal: high above the weightless fighters, in the clear.</summary>
    private static readonly Vector2 Far = new(0f, 10f);

    /// <summary>
    /// A portal alone shows its closed look; with its partner open both show the open one; a portal closes itself
    /// on the step its life is reached, and its partner closes its look again.
    /// </summary>
    [Fact]
    public void Portal_LivesItsSteps_AndShowsItsClosedLookWhileThePartnerIsClosed()
    {
        var r = new PortalRig();
        var closed1 = r.Portal1.PortalFermer!;
        var closed2 = r.Portal2.PortalFermer!;

        PortalRig.Open(r.Object2, new Vector2(0f, 8f));
        r.Step(10);
        Assert.True(closed2.ActiveSelf);

        PortalRig.Open(r.Object1, new Vector2(6f, 8f));
        r.Step();
        Assert.False(closed1.ActiveSelf);
        Assert.False(closed2.ActiveSelf);

        r.Step(PortalGunTuning.PortalLife - 12);
        Assert.True(r.Object2.ActiveSelf);
        r.Step();
        Assert.False(r.Object2.ActiveSelf);
        r.Step();
        Assert.True(closed1.ActiveSelf);
        Assert.True(r.Object1.ActiveSelf);
    }

    /// <summary>
    /// A teleportable shot entering a portal comes out of the partner moved by the two portals' distance, with its
    /// speed and its own constraints (a frozen axis holds at its new place), and the partner ignores it for 15 steps.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints2D.None)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY)]
    public void TeleportableShot_ComesOutOfThePartner_WithItsSpeedAndConstraints(RigidbodyConstraints2D constraints)
    {
        GameObject shot = null!;
        var r = new PortalRig(build: (_, scene) =>
        {
            shot = scene.CreateObject("Balle");
            shot.Layer = Layers.LeftWeapon;
            shot.Transform.Position = new Vector3(-3f, 8f, 0f);
            shot.AddComponent<Rigidbody2D>(b =>
            {
                b.Mass = 0.05f;
                b.GravityScale = 0f;
                b.Constraints = constraints;
            });
            shot.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
            shot.AddComponent<teleportable>();
        });
        var body = shot.GetComponent<Rigidbody2D>()!;
        PortalRig.Open(r.Object1, new Vector2(0f, 8f));
        PortalRig.Open(r.Object2, new Vector2(10f, 12f));
        body.Velocity = new Vector2(8f, 0f);

        var steps = 0;
        while (body.Position.X < 5f && steps++ < 60)
        {
            r.Step();
        }

        Assert.Equal(new Vector3(10f, 4f, 0f), r.Portal1.DistanceToTeleport);
        Assert.Equal(Portal.ObjectRecup, r.Portal2.TimeRecup, 1f);
        r.Step(10);
        Assert.Equal(12f, body.Position.Y, 0.01f);
        Assert.InRange(body.Position.X, 9.5f, 12f);
        Assert.Equal(8f, body.Velocity.X, 0.01f);
        Assert.Equal(constraints, body.Constraints);
    }

    /// <summary>
    /// A fighter touching a portal is carried whole to the partner: every collider off, its torso at the partner, its
    /// shape kept (even with its controller steering its hand each step, and its weapon with it), both portals deaf for
    /// 50 steps; on the 9th step its colliders come back and its bodies are freed, or held fast if the round has ended
    /// meanwhile. The gun's own fighter is carried like the other once the portal has flown clear of it.
    /// </summary>
    [Theory]
    [InlineData(false, false, RigidbodyConstraints2D.None)]
    [InlineData(true, false, RigidbodyConstraints2D.FreezeAll)]
    [InlineData(false, true, RigidbodyConstraints2D.None)]
    public void Fighter_IsCarriedInShape_AndGivenBackOnThe9thStep(bool roundEnded, bool shooter, RigidbodyConstraints2D after)
    {
        var r = new PortalRig();
        var fighter = shooter ? r.World.Left : r.World.Right;
        var colliders = PortalRig.Colliders(fighter);
        PortalRig.Open(r.Object2, Far);
        PortalRig.Open(r.Object1, new Vector2(30f, 0f));

        // Past the grace in which a portal lets its own shooter pass.
        r.Step(PortalGunTuning.OwnerGrace + 1);
        var shape = PortalRig.Shape(fighter);
        r.Object1.Transform.Position = new Vector3(PortalRig.Chest(fighter), 0f);

        r.Step();

        Assert.Equal(Portal.CarrySteps, r.Portal1.TimeUndoRotation);
        Assert.Same(fighter.Root, r.Portal1.ParentStick);
        Assert.Equal(Portal.FighterRecup, r.Portal1.TimeRecup);
        Assert.Equal(Portal.FighterRecup, r.Portal2.TimeRecup);
        Assert.All(colliders, c => Assert.False(c.Enabled, c.Name));
        r.Step(2);
        Assert.Equal(Far.X, PortalRig.Chest(fighter).X, 0.1f);
        Assert.Equal(Far.Y, PortalRig.Chest(fighter).Y, 0.1f);
        var carried = PortalRig.Shape(fighter);
        for (var i = 0; i < shape.Length; i++)
        {
            Assert.True(Vector2.Distance(shape[i], carried[i]) < 0.3f, $"{fighter.BodyParts[i].Name} moved {Vector2.Distance(shape[i], carried[i])} out of the body's shape");
        }

        r.EndMessage.Enabled = roundEnded;
        r.Step(6);
        Assert.All(colliders, c => Assert.False(c.Enabled, c.Name));
        r.Step();
        Assert.All(colliders, c => Assert.True(c.Enabled, c.Name));
        Assert.All(fighter.BodyParts, p => Assert.Equal(after, p.GetComponent<Rigidbody2D>()!.Constraints));
        Assert.Null(r.Portal1.ParentStick);
        r.AssertAllFinite();
    }

    /// <summary>How a portal may be switched off while it carries a fighter.</summary>
    public enum Closing
    {
        /// <summary>Switched off from outside (a pool's return, the round's end).</summary>
        SwitchedOff,

        /// <summary>Its gun fires it again.</summary>
        FiredAgain,
    }

    /// <summary>A portal switched off mid-carry gives the fighter back its colliders at once, its bodies freed.</summary>
    [Theory]
    [InlineData(Closing.SwitchedOff)]
    [InlineData(Closing.FiredAgain)]
    public void PortalClosedMidCarry_GivesTheFighterBackAtOnce(Closing closing)
    {
        var r = new PortalRig();
        r.WaitUntilReady();
        var red = r.World.Right;
        var colliders = PortalRig.Colliders(red);

        // The portal the gun fires next does the carrying.
        PortalRig.Open(r.Object1, Far);
        PortalRig.Open(r.Object2, PortalRig.Chest(red));
        r.Step();
        Assert.True(r.Portal2.Carrying);

        if (closing == Closing.SwitchedOff)
        {
            r.Object2.SetActive(false);
        }
        else
        {
            r.PushAndRelease(-1f, 0f);
            Assert.Equal(1, r.Gun.PowersFired);
            Assert.True(r.Object2.ActiveSelf);
        }

        Assert.False(r.Portal2.Carrying);
        Assert.All(colliders, c => Assert.True(c.Enabled, c.Name));
        Assert.All(red.BodyParts, p => Assert.Equal(RigidbodyConstraints2D.None, p.GetComponent<Rigidbody2D>()!.Constraints));
        r.Step(20);
        Assert.All(colliders, c => Assert.True(c.Enabled, c.Name));
        r.AssertAllFinite();
    }

    /// <summary>A portal whose life ends mid-carry stays open until the fighter is given back, then closes.</summary>
    [Fact]
    public void LifeEndingMidCarry_WaitsForTheFighterToBeGivenBack()
    {
        var r = new PortalRig();
        var red = r.World.Right;
        PortalRig.Open(r.Object2, Far);
        PortalRig.Open(r.Object1, PortalRig.Chest(red));
        r.Portal1.time = PortalGunTuning.PortalLife - 3;
        r.Step();
        Assert.True(r.Portal1.Carrying);

        r.Step(9);
        Assert.True(r.Object1.ActiveSelf);
        Assert.All(PortalRig.Colliders(red), c => Assert.True(c.Enabled, c.Name));
        r.Step(2);
        Assert.False(r.Object1.ActiveSelf);
    }

    /// <summary>A scene reload mid-carry starts the next round clean: every fighter tangible, every portal closed.</summary>
    [Fact]
    public void SceneReload_MidCarry_LeavesNothingBehind()
    {
        var r = new PortalRig();
        PortalRig.Open(r.Object2, Far);
        PortalRig.Open(r.Object1, PortalRig.Chest(r.World.Right));
        r.Step();
        Assert.True(r.Portal1.Carrying);

        r.World.Runtime.LoadScene(0);
        r.Step();

        Assert.All(r.World.Runtime.FindObjectsOfType<Portal>(includeInactive: true), p => Assert.False(p.GameObject.ActiveSelf));
        Assert.All(PortalRig.Colliders(r.World.Right).Concat(PortalRig.Colliders(r.World.Left)), c => Assert.True(c.Enabled, c.Name));
    }

    /// <summary>
    /// Where the partner lies decides the landing: in the clear the fighter arrives as it is; just above a floor it
    /// is lifted onto it; inside a solid or under a ceiling too low for it nobody is carried at all.
    /// </summary>
    [Theory]
    [InlineData("clear", true)]
    [InlineData("floor", true)]
    [InlineData("inside", false)]
    [InlineData("ceiling", false)]
    public void Landing_DependsOnTheRoomAtThePartner(string room, bool carried)
    {
        const float floorTop = 9.7f;
        var r = new PortalRig(build: (_, scene) =>
        {
            var (center, size) = room switch
            {
                "floor" => (new Vector2(0f, floorTop - 0.5f), new Vector2(6f, 1f)),
                "inside" => (Far, new Vector2(2f, 2f)),
                "ceiling" => (Far + new Vector2(0f, 1.5f), new Vector2(6f, 1f)),
                _ => (new Vector2(30f, 0f), new Vector2(1f, 1f)),
            };
            var solid = scene.CreateObject("Solide");
            solid.Layer = Layers.Ground;
            solid.Tag = Tags.Ground;
            solid.Transform.Position = new Vector3(center, 0f);
            solid.AddComponent<BoxCollider2D>(c => c.Size = size);
        });
        var red = r.World.Right;
        var before = PortalRig.Chest(red);
        PortalRig.Open(r.Object2, Far);
        PortalRig.Open(r.Object1, before);
        r.Step();

        Assert.Equal(carried, r.Portal1.Carrying);
        Assert.All(PortalRig.Colliders(red), c => Assert.Equal(!carried, c.Enabled));
        r.Step(3);
        var chest = PortalRig.Chest(red);
        if (!carried)
        {
            Assert.True(Vector2.Distance(before, chest) < 0.2f);
            return;
        }

        Assert.Equal(Far.X, chest.X, 0.1f);
        var lowest = red.BodyParts.Min(p => p.GetComponent<Rigidbody2D>()!.Position.Y);
        if (room == "floor")
        {
            Assert.True(lowest > floorTop, $"a body is at {lowest}, under the floor at {floorTop}");
        }
        else
        {
            Assert.Equal(Far.Y, chest.Y, 0.1f);
        }
    }

    /// <summary>A portal that has left the arena (below its floor line or past its ends) closes on its next step.</summary>
    [Theory]
    [InlineData(0f, -20f)]
    [InlineData(60f, 0f)]
    [InlineData(-60f, 5f)]
    [InlineData(0f, 40f)]
    public void PortalOutOfTheArena_Closes(float x, float y)
    {
        var r = new PortalRig();
        PortalRig.Open(r.Object1, Far);
        PortalRig.Open(r.Object2, new Vector2(x, y));
        r.Step();
        Assert.False(r.Object2.ActiveSelf);
        Assert.True(r.Object1.ActiveSelf);
    }

    /// <summary>
    /// Two portals at nearly the same place carry a fighter once, by next to nothing, and not back and forth while
    /// they are deaf after it.
    /// </summary>
    [Fact]
    public void PortalsAtTheSamePlace_CarryOnce_WithoutBouncing()
    {
        var r = new PortalRig();
        var red = r.World.Right;
        var chest = PortalRig.Chest(red);
        PortalRig.Open(r.Object1, chest);
        PortalRig.Open(r.Object2, chest + new Vector2(0.05f, 0f));
        var carries = 0;
        for (var i = 0; i < Portal.FighterRecup; i++)
        {
            r.Step();
            carries += r.Portal1.TimeUndoRotation == Portal.CarrySteps || r.Portal2.TimeUndoRotation == Portal.CarrySteps ? 1 : 0;
        }

        Assert.Equal(1, carries);
        Assert.True(Vector2.Distance(chest, PortalRig.Chest(red)) < 0.3f);
        Assert.All(PortalRig.Colliders(red), c => Assert.True(c.Enabled, c.Name));
        r.AssertAllFinite();
    }

    /// <summary>
    /// A fighter touching portals of two guns in the same step is carried by one of them only, and given back whole.
    /// </summary>
    [Fact]
    public void FighterEnteringTwoGunsPortalsAtOnce_IsCarriedOnce()
    {
        var r = new PortalRig(bothGuns: true);
        var blue = r.World.Left;
        var red = r.OtherGun!;
        PortalRig.Open(r.Object1, new Vector2(-8f, 10f));
        PortalRig.Open(r.Object2, new Vector2(-20f, 0f));
        PortalRig.Open(red.SuperBullet1!, new Vector2(8f, 10f));
        PortalRig.Open(red.SuperBullet2!, new Vector2(20f, 0f));
        r.Step(PortalGunTuning.OwnerGrace + 1);

        var chest = PortalRig.Chest(blue);
        r.Object2.Transform.Position = new Vector3(chest, 0f);
        red.SuperBullet2!.Transform.Position = new Vector3(chest, 0f);
        r.Step();

        var carrying = r.World.Runtime.FindObjectsOfType<Portal>().Where(p => p.Carrying).ToList();
        Assert.Single(carrying);
        r.Step(3);
        var at = PortalRig.Chest(blue);
        Assert.True(Vector2.Distance(at, carrying[0].AutrePortal!.Transform.Position.Xy()) < 0.2f, $"the fighter is at {at}");
        r.Step(8);
        Assert.All(PortalRig.Colliders(blue), c => Assert.True(c.Enabled, c.Name));
        r.AssertAllFinite();
    }

    /// <summary>
    /// The shooter passes its own fresh portal (it leaves the gun overlapping the arm), may use it once it has flown
    /// clear, and is left alone by it while it carries the other fighter.
    /// </summary>
    [Fact]
    public void Shooter_PassesItsFreshPortal_UsesItLater_AndIsLeftAloneWhileItCarries()
    {
        var r = new PortalRig();
        var blue = r.World.Left;
        PortalRig.Open(r.Object2, Far);
        PortalRig.Open(r.Object1, PortalRig.Chest(blue));
        r.Step();
        Assert.False(r.Portal1.Carrying);

        // Past the grace the portal carries the other fighter; the shooter steps into it meanwhile.
        r.Step(PortalGunTuning.OwnerGrace);
        r.Object1.Transform.Position = new Vector3(PortalRig.Chest(r.World.Right), 0f);
        r.Step();
        Assert.True(r.Portal1.Carrying);
        Assert.Same(r.World.Right.Root, r.Portal1.ParentStick);
        r.Object1.Transform.Position = new Vector3(PortalRig.Chest(blue), 0f);
        r.Step();
        Assert.Same(r.World.Right.Root, r.Portal1.ParentStick);
        Assert.All(PortalRig.Colliders(blue), c => Assert.True(c.Enabled, c.Name));

        // Once both portals hear again, the shooter's next entry carries it.
        r.Step(Portal.FighterRecup);
        r.Object1.Transform.Position = new Vector3(30f, 0f, 0f);
        r.Step();
        r.Object1.Transform.Position = new Vector3(PortalRig.Chest(blue), 0f);
        r.Step();
        Assert.Same(blue.Root, r.Portal1.ParentStick);
    }
}
