/*
 * Checks how the computer player weighs its choices at each level and what a decision does to the
 * controller. The table tests use a bare PlayerDirection from WeightsFor and pass the draws in, so
 * their results are exact. The others run a FighterFixture, where lul makes one random decision
 * per call, and compare counted shares with the expected ones.
 */
using System.Numerics;
using Decision = WobbleDuel.Game.PlayerDirection.AiDecision;

namespace WobbleDuel.Game.Tests.Combat;

public class ComputerDecisionTests
{
    /// <summary>
    /// Seek is 10 × level + 5, wander 27 - 3 × level, jump 2 × level and idle 36 - 4 × level.
    /// Shield stays at 1 up to level 6, then is 31, 35 and 39. The total is their plain sum: at
    /// level 3, 35 + 18 + 1 + 6 + 24 = 84.
    /// </summary>
    [Theory]
    [InlineData(1, 15, 24, 1, 2, 32, 74, 2)]
    [InlineData(2, 25, 21, 1, 4, 28, 79, 2)]
    [InlineData(3, 35, 18, 1, 6, 24, 84, 2)]
    [InlineData(4, 45, 15, 1, 8, 20, 89, 32)]
    [InlineData(5, 55, 12, 1, 10, 16, 94, 41)]
    [InlineData(6, 65, 9, 1, 12, 12, 99, 52)]
    [InlineData(7, 75, 6, 31, 14, 8, 134, 65)]
    [InlineData(8, 85, 3, 35, 16, 4, 143, 80)]
    [InlineData(9, 95, 0, 39, 18, 0, 152, 97)]
    public void Level_GivesTheEffectiveWeights(int level, int seek, int wander, int shield, int jump, int idle, int total, int releaseChance)
    {
        var ai = WeightsFor(level);

        Assert.Equal([seek, wander, shield, jump, idle], new[] { ai.R_Cherche, ai.R_Random, ai.R_Shield, ai.R_Jump, ai.R_Rienfaire });
        Assert.Equal(total, ai.DecisionTotal());
        // Trying all hundred values of b turns the release rule into a percentage.
        Assert.Equal(releaseChance, Enumerable.Range(0, 100).Count(b => ai.ReleasesPower(Decision.Seek, b)));
    }

    /// <summary>
    /// The draw is compared with running sums, in the order seek, wander, shield, jump, idle, and a
    /// draw equal to a sum still belongs to it. At level 3 the sums are 35, 53, 54, 60 and 84, so
    /// 35 seeks and 36 wanders. At level 9 wander weighs 0, so 96 goes straight on to shield.
    /// </summary>
    [Theory]
    [InlineData(9, 0, nameof(Decision.Seek))]
    [InlineData(9, 95, nameof(Decision.Seek))]
    [InlineData(9, 96, nameof(Decision.Shield))]
    [InlineData(9, 134, nameof(Decision.Shield))]
    [InlineData(9, 135, nameof(Decision.Jump))]
    [InlineData(9, 151, nameof(Decision.Jump))]
    [InlineData(3, 35, nameof(Decision.Seek))]
    [InlineData(3, 36, nameof(Decision.Wander))]
    [InlineData(3, 53, nameof(Decision.Wander))]
    [InlineData(3, 54, nameof(Decision.Shield))]
    [InlineData(3, 55, nameof(Decision.Jump))]
    [InlineData(3, 60, nameof(Decision.Jump))]
    [InlineData(3, 61, nameof(Decision.Idle))]
    [InlineData(3, 83, nameof(Decision.Idle))]
    public void Draw_PicksTheDecisionByCumulativeWeights(int level, int a, string expected)
    {
        Assert.Equal(Enum.Parse<Decision>(expected), WeightsFor(level).Choose(a));
    }

    /// <summary>
    /// A seek releases while b is below the level's chance, so 2 in 100 at level 1 accepts 0 and 1.
    /// Shield and jump refuse even b = 0.
    /// </summary>
    [Theory]
    [InlineData(1, nameof(Decision.Seek), 0, true)]
    [InlineData(1, nameof(Decision.Seek), 1, true)]
    [InlineData(1, nameof(Decision.Seek), 2, false)]
    [InlineData(9, nameof(Decision.Jump), 0, false)]
    [InlineData(9, nameof(Decision.Shield), 0, false)]
    [InlineData(9, nameof(Decision.Seek), 96, true)]
    [InlineData(9, nameof(Decision.Seek), 97, false)]
    public void OnlyASeekReleasesThePower(int level, string decision, int b, bool releases)
    {
        Assert.Equal(releases, WeightsFor(level).ReleasesPower(Enum.Parse<Decision>(decision), b));
    }

    [Fact]
    public void FirstDecision_ComesHalfASecondAfterStart()
    {
        var f = FighterFixture.Create(m => m.AiLevel = 2, p => p.AiMaster = true);
        // R_Shield serves as the marker here: the first decision adjusts the weights to the level,
        // which takes it from 11 to 1. At 0.02 s a step, half a second is 25 steps.
        Assert.Equal(11, f.Controller.R_Shield);

        f.Step(24);
        Assert.Equal(11, f.Controller.R_Shield);

        f.Step();
        Assert.Equal(1, f.Controller.R_Shield);
    }

    [Fact]
    public void TopLevel_NeverWandersOrIdles()
    {
        var f = FighterFixture.Create(m => m.AiLevel = 9, p => p.AiMaster = true);
        var steep = 0;
        for (var i = 0; i < 2000; i++)
        {
            f.Controller.lul();
            // Wandering and idling would set PauseCherche to 0, so a 1 here rules both out. A
            // steep Devy of 30 either way marks a shield or a jump, and a plain seek leaves it at
            // 0.
            Assert.Equal(1f, f.Controller.PauseCherche);
            Assert.Equal(0f, f.Controller.Devx);
            Assert.Contains(f.Controller.Devy, new[] { 0f, 30f, -30f });
            if (f.Controller.Devy != 0f)
            {
                steep++;
                Assert.Equal(1f, f.Controller.ability);
            }
        }

        // 57 of the 152 draws are a shield or a jump.
        Assert.InRange(steep / 2000f, 0.33f, 0.42f);
    }

    [Fact]
    public void MiddleLevel_ReleasesAfterAboutAQuarterOfItsDecisions()
    {
        var f = FighterFixture.Create(m => m.AiLevel = 5, p => p.AiMaster = true);
        // Over 4000 decisions the standard deviation is about 0.007 for the release share and
        // 0.005 for the wander share, so the ranges below leave roughly five deviations on each
        // side of the expected values.
        var releases = 0;
        var wanders = 0;
        for (var i = 0; i < 4000; i++)
        {
            // Idling and wandering both leave PauseCherche at 0, so the earlier deviation is
            // needed to tell them apart.
            var before = new Vector2(f.Controller.Devx, f.Controller.Devy);
            f.Controller.lul();
            var deviation = new Vector2(f.Controller.Devx, f.Controller.Devy);
            // An ability of 0 marks a release. It comes only with a seek, which aims straight,
            // hence the zero deviation.
            if (f.Controller.ability == 0f)
            {
                releases++;
                Assert.Equal(Vector2.Zero, deviation);
            }

            // Idling keeps the old deviation; wandering draws a new one within the unit square.
            if (f.Controller.PauseCherche == 0f && deviation != before)
            {
                wanders++;
                Assert.InRange(deviation.X, -1f, 1f);
                Assert.InRange(deviation.Y, -1f, 1f);
            }
        }

        // Seek covers 56 of 94 draws, and 41 in 100 of those release: 0.244.
        Assert.InRange(releases / 4000f, 0.21f, 0.28f);

        // Wandering covers 12 of 94 draws: 0.128.
        Assert.InRange(wanders / 4000f, 0.10f, 0.16f);
    }

    [Fact]
    public void Release_AimsNowhereForOneStepThenAimsAgain()
    {
        var f = FighterFixture.Create(controller: p => p.AiMaster = true);
        f.Step();
        // Setting the ability by hand stands in for a release decision. The test does not put it
        // back, so the aim returning on the second step shows that the controller ends the release
        // by itself.
        f.Controller.ability = 0f;

        f.Step();
        Assert.Equal(Vector2.Zero, f.Controller.direction);

        f.Step();
        Assert.Equal(-1f, f.Controller.direction.X, 1e-3f);
    }

    /// <summary>
    /// The order matters: the first call fills the weights from Level and the second reworks those
    /// values for the level.
    /// </summary>
    private static PlayerDirection WeightsFor(int level)
    {
        var ai = new PlayerDirection { Level = level };
        ai.ComputeDecisionWeights();
        ai.AdjustWeightsToLevel();
        return ai;
    }
}
