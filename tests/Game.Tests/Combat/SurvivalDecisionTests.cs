/*
 * Checks the computer opponent's periodic decision, first by calling it directly many times and
 * then by letting the runtime's steps trigger it. The direct calls start from marker values, so
 * the fields a decision wrote can be told from those it left. The stepped test measures when a
 * decision comes and that aiming upwards starts no charge.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Combat;

public class SurvivalDecisionTests
{
    /// <summary>Marks the fields a decision may leave alone, to see whether it did.</summary>
    private const float untouchedDeviation = 9f;
    private const int untouchedChase = 7;

    [Fact]
    public void Decision_WobblesOffTheChaseLine_OrOnTwoStraightensUpAndPicksAPlayer()
    {
        var f = FighterFixture.Create(controller: p => (p.AiMaster, p.IsHuman) = (true, false));
        var draws = new int[4];
        var chased = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            var c = f.Controller;
            (c.Devx, c.Devy, c.AiSuivrePlayer, c.direction) = (untouchedDeviation, untouchedDeviation, untouchedChase, Vector2.One);

            c.lul();

            Assert.InRange(c.PowerWeapon, 0, 3);
            draws[c.PowerWeapon]++;
            Assert.Equal((1f, 1f), (c.PauseCherche, c.ability));
            if (c.PowerWeapon == 2)
            {
                Assert.Equal((0f, 0f, Vector2.Zero), (c.Devx, c.Devy, c.direction));
                Assert.InRange(c.AiSuivrePlayer, 0, 1);
                chased.Add(c.AiSuivrePlayer);
            }
            else
            {
                Assert.InRange(c.Devx, -0.7f, 0.7f);
                Assert.InRange(c.Devy, -0.7f, 0.7f);
                Assert.Equal((untouchedChase, Vector2.One), (c.AiSuivrePlayer, c.direction));
            }
        }

        // Four equally likely outcomes over 400 calls average 100 each with a standard deviation
        // near 8.7, so the bounds of 60 and 140 leave more than four deviations for chance.
        Assert.All(draws, n => Assert.InRange(n, 60, 140));
        Assert.Equal([0, 1], chased.Order());
    }

    [Fact]
    public void Opponent_DecidesEveryHalfSecondWithoutChargingAJumpOrShield()
    {
        var f = FighterFixture.Create(controller: p => (p.AiMaster, p.IsHuman, p.Devy) = (true, false, 30f));
        f.StandOnGround();

        // The preset 30 survives 24 steps and is replaced on the 25th, which makes half a second
        // at 0.02 seconds a step.
        f.Step(24);
        Assert.Equal(30f, f.Controller.Devy);
        f.Step();
        Assert.InRange(f.Controller.Devy, -0.7f, 0.7f);

        // Held steeply up for longer than a charge takes: only a stick figure charges.
        for (var i = 0; i < 60; i++)
        {
            // Set again before every step, since a decision falling within these 60 steps would
            // pull it back to within 0.7 of zero.
            f.Controller.Devy = 30f;
            f.Step();
            Assert.True(f.Controller.direction.Y > 0.82f);
        }

        Assert.True(f.Controller.AI);
        Assert.Equal(0, f.Controller.AbilityControl);
        Assert.Empty(f.Sounds());
    }
}
