using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The lance's flurry and the shield's charge let go in the real fight just as the round is won.</summary>
public class ArmWeaponRoundEndTests
{
    /// <summary>
    /// The round ends as ever, and in the next one the weapon starts at rest (the lance's grip, the shield's size) and
    /// every body of both fighters and their weapons is free once the start delay is over.
    /// </summary>
    [Theory]
    [InlineData("lance")]
    [InlineData("shield")]
    public void PowerAsTheRoundEnds_TheNextRoundStartsClean(string weapon)
    {
        var run = FightRun.Start(new MatchSetup { Arena = 0, LeftWeapon = weapon, RightWeapon = WeaponChoice.Sword });
        var first = Weapon(run)!;
        run.Step(WeaponAim.WarmUpSteps + 1);
        FightRun.Hold(run.Left, Vector2.UnitX);
        run.Step();
        FightRun.Release(run.Left);
        run.Step(3);
        Assert.Equal(1, ((IWeaponPower)first).PowersFired);
        run.Runtime.FindObjectsOfType<barre>().Single(b => b.GameObject.Name == ObjectNames.SecondBar).Hp = 0f;
        var wins = run.Manager.GaucheVictory;

        for (var guard = 0; guard < 400 && (run.Manager.GaucheVictory == wins || Weapon(run) is not { } now || now == first); guard++)
        {
            run.Step();
        }

        var next = Weapon(run)!;
        Assert.Equal(wins + 1, run.Manager.GaucheVictory);
        Assert.NotSame(first, next);
        run.SkipStartDelay();
        run.Step();
        Assert.Equal(Vector3.One, next.Transform.LocalScale);
        if (next is Lance lance)
        {
            Assert.Equal(Lance.RestAnchor, lance.JointManche!.Anchor);
        }

        Assert.All(run.ActiveBodies().Where(b => b.GameObject.Layer is Layers.LeftBody or Layers.RightBody or Layers.LeftWeapon or Layers.RightWeapon), b =>
        {
            Assert.Equal(RigidbodyConstraints2D.None, b.Constraints);
            Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.GameObject.Name);
        });
    }

    private static Component? Weapon(FightRun run) =>
        (Component?)run.Runtime.FindObjectOfType<Lance>() ?? run.Runtime.FindObjectOfType<Bouclier>();
}
