using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.IceCreamTuning;

namespace WobbleDuel.Game.Tests.Content;

public class IceCreamFightTests
{
    /// <summary>The plain field between two stone pillars (their inner faces at x = ±11.3), floor at y = 0.</summary>
    private const int Field = 22;
    private const float PillarFace = 11.3f;

    private static readonly string Cannon = WeaponChoice.CommandName(IceCreamBuilder.Row);

    /// <summary>
    /// The ice grown where the red fighter stands: under it, against its side with the pillar behind it, from the
    /// pillar's foot right under it, and from a scoop broken on its head, which raises the ice from the floor under the
    /// head rather than pressing down from there. However the ice overlaps the fighter as it grows, it pushes the
    /// fighter up and out: no part of the fighter goes into the floor or the pillar, none stays inside the ice, nothing
    /// leaves the numbers; and the ice melts away in the end.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 0f, 1.2f)]
    [InlineData(10.4f, -1.9f, 1.2f)]
    [InlineData(10.4f, 0.6f, 1.2f)]
    [InlineData(4.5f, 0f, 5f)]
    [InlineData(10.4f, -0.2f, 5f)]
    public void GrowthOverlappingAFighter_PushesItUpAndOut_NeverIntoTheFloorOrTheWall(float fighterX, float footFromChest, float dropFrom)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = Cannon, RightWeapon = WeaponChoice.Sword, Arena = Field, StartPopup = false });
        run.SkipStartDelay();
        var red = run.Object(ObjectNames.SecondFighter);
        MoveFighter(run, red, fighterX);
        var chest = run.Object(ObjectNames.SecondBody).Transform;
        var scoop = run.Object("Boule1");
        var foot = chest.Position.X + footFromChest;

        Drop(run, scoop, new Vector2(foot, dropFrom));
        var solid = run.Object("IcebergCollision1");
        var ice = solid.GetComponentInChildren<BoxCollider2D>(includeInactive: true)!;
        var grown = false;
        var start = chest.Position.Y;
        var lift = 0f;
        for (var i = 0; i < T.Life; i++)
        {
            run.Step();
            grown |= solid.ActiveSelf;
            lift = MathF.Max(lift, chest.Position.Y - start);
            foreach (var part in red.GetComponentsInChildren<Rigidbody2D>())
            {
                var p = part.Position;
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), part.Name);
                Assert.True(p.Y > -0.25f, $"{part.Name} at {p} on step {i}: into the floor");
                Assert.True(p.X < PillarFace, $"{part.Name} at {p} on step {i}: into the pillar");
                if (i == 100)
                {
                    Assert.False(ice.OverlapPoint(p), $"{part.Name} at {p}: still in the ice");
                }
            }
        }

        Assert.True(grown);
        Assert.True(lift > 0.8f, $"the ice lifted the fighter by {lift}");
        Assert.Equal(foot, solid.Transform.Position.X, 0.3f);
        // The scoop took a few steps to fall: the ice stood its life from its landing.
        run.Step(T.MeltSteps + 20);
        Assert.False(solid.ActiveSelf);
        Assert.False(run.Object("Iceberg1").ActiveSelf);
    }

    /// <summary>
    /// The scoop fired on the step the round ends (the other bar emptied): its mountain may rise while the round's end
    /// shows, nothing leaves the numbers, and the next round starts with the scoop and the ice put away.
    /// </summary>
    [Fact]
    public void PowerAsTheRoundEnds_RunsOut_AndTheNextRoundStartsClean()
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = Cannon, RightWeapon = WeaponChoice.Sword, Arena = 0 });
        run.SkipStartDelay();
        FightRun.Hold(run.Left, new Vector2(0.25f, 0.08f));
        run.Step(WeaponAim.WarmUpSteps);
        var first = run.Object("IceCream1").GetComponent<IceCream>()!;

        FightRun.Release(run.Left);
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step();
        Assert.Equal(1, first.PowersFired);
        for (var i = 0; i < 150; i++)
        {
            run.Step();
            Assert.All(run.ActiveBodies(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.GameObject.Name));
        }

        Assert.Equal(1, run.Manager.GaucheVictory);
        run.Tap(run.Object(ObjectNames.ContinueBtn));

        var next = run.Object("IceCream1").GetComponent<IceCream>()!;
        Assert.NotSame(first, next);
        run.Step();
        foreach (var name in new[] { "Boule1", "Iceberg1", "IcebergCollision1" })
        {
            var obj = run.Object(name);
            Assert.False(obj.ActiveSelf, name);
            Assert.Single(run.Runtime.AllObjects(), o => o.Name == name);
        }

        Assert.Equal(Vector3.Zero, run.Object("IcebergCollision1").Transform.LocalScale);
    }

    /// <summary>
    /// The scoop and the ice sit on their side's weapon layer, the solid with them; in two-player survival the second
    /// player's are folded onto the first player's with the rest of that side, so its ice never meets a team-mate.
    /// </summary>
    [Theory]
    [InlineData(false, "1", Layers.LeftWeapon)]
    [InlineData(false, "2", Layers.RightWeapon)]
    [InlineData(true, "2", Layers.LeftWeapon)]
    public void ScoopAndIce_SitOnTheSidesWeaponLayer(bool twoPlayerSurvival, string side, int layer)
    {
        var run = FightRun.Start(new MatchSetup
        {
            LeftWeapon = Cannon,
            RightWeapon = Cannon,
            Survival = twoPlayerSurvival,
            TwoPlayerSurvival = twoPlayerSurvival,
            Arena = 1,
        });
        run.Step(5);

        var solid = run.Object("IcebergCollision" + side);
        Assert.All(new[] { run.Object("Boule" + side), run.Object("Iceberg" + side), solid, solid.Transform.GetChild(0).GameObject }, o => Assert.Equal(layer, o.Layer));
        Assert.Equal(Tags.Ground, solid.Transform.GetChild(0).GameObject.Tag);
    }

    private static void MoveFighter(FightRun run, GameObject root, float chestX)
    {
        var chest = run.Object(ObjectNames.SecondBody).Transform.Position.X;
        var carry = new FighterCarry();
        carry.Hold(root);
        carry.MoveBy(new Vector2(chestX - chest, 0f));
        carry.SetVelocity(Vector2.Zero);
        carry.Release();
        run.Step(60);
    }

    /// <summary>The scoop let fall straight down from <paramref name="at"/>, as if fired there.</summary>
    private static void Drop(FightRun run, GameObject scoop, Vector2 at)
    {
        scoop.SetActive(false);
        scoop.Transform.Position = new Vector3(at, 0f);
        scoop.SetActive(true);
        run.Runtime.Physics.Sync();
        scoop.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -12f);
    }
}
