/*
 * Checks what a weapon hit does to a skinad part. On a survival creature a hard enough hit
 * switches off the opponent's components, scores for the first player and starts a countdown,
 * after which the creature is hidden and reset. On a fighter's part it stuns that fighter's chest
 * and pelvis instead. SkinadWorld stages the scene, and its Touch drives the loose weapon "Epee"
 * into the part at a given speed.
 */
using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Skins;

public class SkinadKnockOutTests
{
    /// <summary>
    /// The speed must exceed 10: a hit at exactly 10 does nothing, 10.5 knocks out. The score is 1
    /// plus the part's bonus of 2, so 3, and it needs health above zero; 0.01 is enough, while at 0
    /// the creature still falls but scores nothing.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, false, 0f)]
    [InlineData(10.5f, 1f, true, 1f + SkinadWorld.Bonus)]
    [InlineData(10.5f, 0f, true, 0f)]
    [InlineData(25f, 0.01f, true, 1f + SkinadWorld.Bonus)]
    [InlineData(4f, 1f, false, 0f)]
    public void WeaponHit_KnocksOutAboveImpactPower_AndScoresWhileThePlayerLives(float speed, float hp, bool knockedOut, float score)
    {
        var w = new SkinadWorld();
        w.First.Hp = hp;
        w.Step(2);

        w.Touch(speed, "Epee");

        Assert.Equal(knockedOut, !w.Controller.Enabled);
        Assert.All(w.Opponent, c => Assert.Equal(!knockedOut, c.Enabled));
        Assert.Equal(knockedOut ? skinad.KnockOutSteps : skinad.Idle, w.Part.Desactive);
        Assert.Equal(score, w.First.TimeRecord, 1e-5f);

        // A blow on a creature stuns no fighter: the second player of two-player survival stays firm.
        Assert.All(new[] { ObjectNames.FirstBody, ObjectNames.FirstPelvis, ObjectNames.SecondBody, ObjectNames.SecondPelvis }, name => Assert.Equal(0f, w.Stun(name)));
    }

    [Theory]
    [InlineData(false, 8, ObjectNames.FirstBody, ObjectNames.FirstPelvis, ObjectNames.SecondBody)]
    [InlineData(true, 11, ObjectNames.SecondBody, ObjectNames.SecondPelvis, ObjectNames.FirstBody)]
    public void WeaponHitOnAFightersPart_StunsThatFightersBodiesWithoutKnockingAnythingOut(bool player1, int layer, string chest, string pelvis, string other)
    {
        var w = new SkinadWorld(aiPart: false, player1: player1, partLayer: layer);
        w.Step(2);

        w.Touch(20f, "Epee");

        Assert.Equal(160f, w.Stun(chest), 1e-3f);
        Assert.Equal(160f, w.Stun(pelvis), 1e-3f);
        Assert.Equal(0f, w.Stun(other));
        Assert.True(w.Controller.Enabled);
        Assert.Equal(0f, w.First.TimeRecord);
    }

    [Fact]
    public void SecondHitOnAKnockedOutCreature_ScoresNothingMore()
    {
        var w = new SkinadWorld();
        w.Step(2);
        w.Touch(20f, "Epee");
        w.Step();

        w.Touch(20f, "Epee");

        Assert.Equal(1f + SkinadWorld.Bonus, w.First.TimeRecord, 1e-5f);
        // One plain step and the step inside the second Touch have each taken one off the
        // countdown, so the second hit did not restart it.
        Assert.Equal(skinad.KnockOutSteps - 2, w.Part.Desactive);
    }

    [Fact]
    public void KnockedOutCreature_Disappears100StepsLater_AndIsPutAwayReadyToFightAgain()
    {
        var w = new SkinadWorld();
        w.Step(2);
        // The part is moved and turned away from its built pose so that the reset can be seen.
        // Bout needs no such change, as SkinadWorld already builds it at another place and angle.
        w.Part.Transform.LocalPosition = new Vector3(0.3f, 0.4f, 0f);
        w.Part.Transform.LocalAngle = 25f;
        w.Touch(20f, "Epee");

        // The countdown starts in the step of the hit itself. After 99 more steps the creature is
        // still active, and the 100th puts it away.
        w.Step(99);
        Assert.True(w.Creature.ActiveSelf);
        w.Step();

        Assert.False(w.Creature.ActiveSelf);
        Assert.Equal(skinad.Idle, w.Part.Desactive);
        Assert.All(w.Opponent, c => Assert.True(c.Enabled));
        Assert.Equal(new Vector3(0f, SkinadWorld.PartHeight, 0f), w.Part.Transform.LocalPosition);
        Assert.Equal(0f, w.Part.Transform.LocalAngle);
        Assert.Equal(new Vector3(0f, skinad.HandHeight, 0f), w.Bout.Transform.LocalPosition);
        Assert.Equal(0f, w.Bout.Transform.LocalAngle);
    }
}
