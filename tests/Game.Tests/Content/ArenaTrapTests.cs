using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.Tests.Content.ArenaHazardTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>The banana peels and electric fields of the arenas, in the real fight, with the real right fighter set down on them.</summary>
public class ArenaTrapTests
{
    /// <summary>Where the right fighter's body "Corps d" stands over its feet as it is built.</summary>
    private static readonly Vector2 standingChest = StandingChest();

    public static TheoryData<int> PeelArenas => [.. ArenaLayouts.All.Where(l => l.Solids.Any(s => s.Script == ArenaScript.Peel)).Select(l => l.Number)];

    public static TheoryData<int> FieldArenas => [.. ArenaLayouts.All.Where(l => l.Props.Any(p => p.Kind == ArenaHazardPropKind.ElectricField)).Select(l => l.Number)];

    [Theory]
    [MemberData(nameof(PeelArenas))]
    public void FighterSetDownOnAPeel_Trips_ThenThePeelGoes_AndComesBackOnceItsSpotIsClear(int number)
    {
        var arena = Fight(number);
        var root = arena.Run.Object(ObjectNames.SecondFighter);
        var peel = arena.Map.GetComponentsInChildren<banana>().MaxBy(b => b.Transform.Position.X)!;
        var feet = root.GetComponentsInChildren<Pied>();
        SetDown(root, peel.Transform.Position.Xy() + new Vector2(0f, 0.4f));
        arena.Runtime.Audio.Drain(_ => { });

        StepUntil(arena, () => peel.Etat, 60, "the fighter never tripped on the peel");
        var heard = new List<string>();
        arena.Runtime.Audio.Drain(s => heard.Add(s.Clip.Name));
        Assert.Same(root, peel.Parentstick);
        Assert.All(feet, f => Assert.False(f.Enabled));
        Assert.Contains(SoundNames.BananaSlip, heard);
        arena.Run.Step(banana.TripSteps);
        Assert.False(peel.GameObject.ActiveSelf);
        Assert.All(feet, f => Assert.True(f.Enabled));

        SetDown(root, peel.Transform.Position.Xy() + new Vector2(3f, 1.5f));
        arena.Run.Step(BananaPeelTuning.ComeBackSteps);
        Assert.True(peel.GameObject.ActiveSelf, "the peel did not come back");
    }

    /// <summary>
    /// A fighter set down in a field on its platform is shocked: it drops through the platform, is given back its body
    /// on the way and lands on the floor below, the round going on.
    /// </summary>
    [Theory]
    [MemberData(nameof(FieldArenas))]
    public void FighterSetDownInAField_DropsThroughItsPlatform_AndLandsBelowWithItsBodyBack(int number)
    {
        var arena = Fight(number);
        arena.Run.Step(ElectricFieldTuning.PowerUpSteps + 1);
        var root = arena.Run.Object(ObjectNames.SecondFighter);
        var colliders = root.GetComponentsInChildren<Collider2D>().Where(c => c.Enabled).ToList();
        var chest = arena.Run.Body(ObjectNames.SecondBody);
        foreach (var field in arena.Runtime.FindObjectsOfType<electricity>())
        {
            var at = field.Transform.Position.Xy();
            SetDown(root, at + new Vector2(0f, 0.2f));
            arena.Runtime.Audio.Drain(_ => { });

            StepUntil(arena, () => field.Holds(root), 20, $"the field at {at} shocked nobody");
            Assert.All(colliders, c => Assert.False(c.Enabled));
            Assert.Contains(electricity.TransparentLine, arena.Run.Log);
            var heard = new List<string>();
            arena.Runtime.Audio.Drain(s => heard.Add(s.Clip.Name));
            Assert.Contains(SoundNames.Zap, heard);

            StepUntil(arena, () => !field.Holds(root), ElectricFieldTuning.RestoreAtLatest, $"the field at {at} never gave the fighter back");
            Assert.All(colliders, c => Assert.True(c.Enabled, c.GameObject.Name));
            Assert.True(chest.Position.Y < at.Y, $"the fighter did not drop through the platform: chest at {chest.Position}");
            arena.Run.Step(150);
            Assert.InRange(chest.Position.Y, 0f, at.Y);
            Assert.Equal(0, arena.Run.Manager.GaucheVictory + arena.Run.Manager.DroiteVictory);
        }
    }

    /// <summary>
    /// A fighter shocked over a pit gets its body back in time to fall into the pit's round-end zone: the round ends
    /// there, rather than the fighter dropping through it unseen.
    /// </summary>
    [Fact]
    public void FighterShockedOverAPit_EndsTheRoundInThePitsZone()
    {
        var arena = Fight(ArenaLayouts.All.First(l => l.Props.Any(p => p.Kind == ArenaHazardPropKind.ElectricField)).Number);
        var field = ElectricFieldBuilder.Build(arena.Runtime.ActiveScene);
        var over = new Vector2(arena.Layout.Right + 1f, 2f);
        field.Transform.Position = new Vector3(over, 0f);
        var root = arena.Run.Object(ObjectNames.SecondFighter);
        var zone = arena.Ending!;

        SetDown(root, over + new Vector2(0f, 0.2f));
        StepUntil(arena, () => field.GetComponent<electricity>()!.Holds(root), 20, "the field shocked nobody");
        StepUntil(arena, () => zone.STOP, 120, "the round did not end in the pit's zone");

        Assert.Equal(1, arena.Run.Manager.GaucheVictory);
    }

    /// <summary>
    /// Moves every body of the fighter under <paramref name="root"/>, at rest, so that its feet would stand at
    /// <paramref name="feet"/> if it stood as it does at the start: its body "Corps d" as high over them as it was then.
    /// </summary>
    private static void SetDown(GameObject root, Vector2 feet)
    {
        var bodies = root.GetComponentsInChildren<Rigidbody2D>();
        var chest = bodies.Single(b => b.GameObject.Name == ObjectNames.SecondBody);
        var offset = feet + standingChest - chest.Position;
        foreach (var body in bodies)
        {
            body.Transform.Position += new Vector3(offset, 0f);
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
        }
    }

    private static Vector2 StandingChest()
    {
        var arena = ArenaRun.Start(1);
        return arena.Run.Body(ObjectNames.SecondBody).Position - arena.Layout.RightSpawn;
    }
}
