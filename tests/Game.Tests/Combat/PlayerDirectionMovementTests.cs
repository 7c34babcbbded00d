/*
 * Drives a PlayerDirection through FighterFixture and checks the direction it chooses and the
 * distance its arm covers per step. The direction comes from a joystick or, under computer
 * control, from a target. Deviation is added to it and the sum is normalised; ground grace, stun,
 * pause and ability can then hold the arm back. Tests set their counters after Create when Start
 * would overwrite them, then advance with Step, or with Move, which also gives the displacement.
 * The counters run down with the steps, so the order of assignments and steps matters.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class PlayerDirectionMovementTests
{
    private const float tolerance = 1e-4f;

    /// <summary>
    /// Only the direction of the stick counts: (-0.003, 0.004) has length 0.005 and becomes (-0.6,
    /// 0.8). A push of 0.001 already gives full speed, while 0.000005 is treated as no input.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0f, 1f, 0f)]
    [InlineData(0.25f, 0f, 1f, 0f)]
    [InlineData(0f, -0.001f, 0f, -1f)]
    [InlineData(-0.003f, 0.004f, -0.6f, 0.8f)]
    [InlineData(0f, 0f, 0f, 0f)]
    [InlineData(0.000005f, 0f, 0f, 0f)]
    public void Stick_MovesTheArmAtFullSpeedWhateverItsMagnitude(float x, float y, float dirX, float dirY)
    {
        var f = FighterFixture.Create();
        // Upward movement needs ground grace, without which the case that steers up would lose its
        // Y part.
        f.StandOnGround();
        f.Push(x, y);

        var moved = f.Move();

        AssertNear(new Vector2(dirX, dirY) * FighterFixture.StepDistance, moved);
        AssertNear(new Vector2(dirX, dirY), f.Controller.direction);
    }

    // The left stick pushes left, the right stick right: the arm's way tells which one was read.
    [Theory]
    [InlineData(false, false, false, -1f)]
    [InlineData(false, false, true, -1f)]
    [InlineData(false, true, false, 1f)]
    [InlineData(false, true, true, -1f)]
    [InlineData(true, false, false, 1f)]
    [InlineData(true, false, true, 1f)]
    public void SideAndMode_PickTheJoystick(bool second, bool onePlayer, bool leftUser, float expectedX)
    {
        // With two players the first fighter reads the left stick and the second the right one,
        // whatever LeftUser says. With one player, LeftUser decides which stick the first fighter
        // reads.
        var f = FighterFixture.Create(
            m =>
            {
                m.OnePlayer = onePlayer;
                m.LeftUser = leftUser;
            },
            p => p.PlayerOneOrTwo = second);
        f.Left.inputVector = new Vector3(-0.2f, 0f, 0f);
        f.Right.inputVector = new Vector3(0.2f, 0f, 0f);

        f.Step();

        Assert.False(f.Controller.AI);
        AssertNear(new Vector2(expectedX, 0f), f.Controller.direction);
    }

    [Fact]
    public void UpwardSteering_EndsOnceTheGroundGraceRanOut_SidewaysStillWorks()
    {
        var f = FighterFixture.Create();
        // DirectionHaut is preset because a new ColTime only takes effect one step later. That
        // first step plus the 100 counted ones make the 101 rising steps.
        f.Controller.DirectionHaut = 1f;
        f.Controller.ColTime = 100;
        f.Push(0.1f, 0.1f);

        for (var i = 1; i <= 101; i++)
        {
            var moved = f.Move();
            Assert.True(moved.Y > 0.05f, $"step {i} should still rise, moved {moved}");
        }

        var late = f.Move();
        Assert.Equal(0f, late.Y, tolerance);
        // The upward part is removed after normalising, so the sideways part of a diagonal push
        // stays at √0.5 of the full distance and isn't scaled back up.
        Assert.Equal(FighterFixture.StepDistance * MathF.Sqrt(0.5f), late.X, tolerance);

        f.Push(0.2f, 0f);
        Assert.Equal(FighterFixture.StepDistance, f.Move().X, tolerance);

        f.Push(0f, -0.2f);
        Assert.Equal(-FighterFixture.StepDistance, f.Move().Y, tolerance);
    }

    [Fact]
    public void NewGroundContact_RestoresUpwardSteeringFromTheNextStep()
    {
        var f = FighterFixture.Create();
        f.Push(0f, 0.2f);
        Assert.Equal(0f, f.Move(5).Y, tolerance);

        f.Controller.ColTime = 100;
        // The step that first sees the new ColTime still moves under the old state, and the rise
        // begins with the one after it.
        Assert.Equal(0f, f.Move().Y, tolerance);
        Assert.Equal(FighterFixture.StepDistance, f.Move().Y, tolerance);
    }

    /// <summary>
    /// A stun of 1.4 blocks nothing although it starts above one, while 1.5 costs one step. That
    /// fits a decay applied before the comparison with one.
    /// </summary>
    [Theory]
    [InlineData(50f, 11)]
    [InlineData(1.5f, 1)]
    [InlineData(1.4f, 0)]
    [InlineData(0f, 0)]
    public void ArmStun_BlocksMovementUntilItDecaysToOne(float stun, int blockedSteps)
    {
        var f = FighterFixture.Create();
        f.Push(0.2f, 0f);
        // Gets the arm moving first, so that the blocked steps show a stop and not merely an arm
        // that hadn't started.
        f.Step();

        f.Controller.stunBras = stun;
        for (var i = 1; i <= blockedSteps; i++)
        {
            Assert.True(f.Move().Length() < tolerance, $"step {i} must stay blocked");
        }

        Assert.Equal(FighterFixture.StepDistance, f.Move().X, tolerance);
    }

    [Fact]
    public void StunnedArm_KeepsTheOneStepReleaseUntilItMovesAgain()
    {
        var f = FighterFixture.Create();
        f.Push(0.2f, 0f);
        f.Step();

        // An ability of 0 cancels the direction for one free step and is then set back to 1. The
        // stunned step doesn't use it up, so the arm needs three steps here: one stunned, one
        // released with no direction, and one that moves.
        f.Controller.ability = 0f;
        f.Controller.stunBras = 1.5f;
        f.Step();
        Assert.Equal(Vector2.Zero, f.Controller.direction);
        Assert.Equal(0f, f.Controller.ability);

        f.Step();
        Assert.Equal(Vector2.Zero, f.Controller.direction);
        Assert.Equal(1f, f.Controller.ability);

        f.Step();
        AssertNear(Vector2.UnitX, f.Controller.direction);
    }

    /// <summary>
    /// In the second case 0.3 - 0.2 leaves 0.1, which still normalises to full speed to the right.
    /// In the third (0.1, -0.4) has length 0.4123 and gives (0.2425, -0.9701).
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0f, 0f, 0f, 1f, 0f)]
    [InlineData(0.3f, 0f, -0.2f, 0f, 1f, 0f)]
    [InlineData(0f, -0.4f, 0.1f, 0f, 0.2425f, -0.9701f)]
    public void Deviation_IsAddedBeforeNormalising(float devx, float devy, float stickX, float stickY, float dirX, float dirY)
    {
        var f = FighterFixture.Create(controller: p =>
        {
            p.Devx = devx;
            p.Devy = devy;
        });
        f.Push(stickX, stickY);

        var moved = f.Move();

        AssertNear(new Vector2(dirX, dirY) * FighterFixture.StepDistance, moved);
    }

    [Fact]
    public void PausedComputer_AimsButDoesNotMove()
    {
        var f = FighterFixture.Create(controller: p => p.AiMaster = true);
        // Has to follow Create, because Start sets PauseCherche to 1.
        f.Controller.PauseCherche = 0f;

        var moved = f.Move();

        Assert.True(moved.Length() < tolerance);
        AssertNear(-Vector2.UnitX, f.Controller.direction);
    }

    /// <summary>
    /// The two targets lie in different directions from the arm, left for 0 and up for 1, so the
    /// movement tells which one was chased.
    /// </summary>
    [Theory]
    [InlineData(false, 0, -1f, 0f)]
    [InlineData(true, 0, -1f, 0f)]
    [InlineData(true, 1, 0f, 1f)]
    public void Computer_AimsAtItsTarget(bool twoPlayerSurvival, int chased, float dirX, float dirY)
    {
        var f = FighterFixture.Create(
            m =>
            {
                m.OnePlayer = !twoPlayerSurvival;
                m.TwoPlayerSurvival = twoPlayerSurvival;
            },
            p =>
            {
                p.PlayerOneOrTwo = true;
                p.AiMaster = twoPlayerSurvival;
                p.AiSuivrePlayer = chased;
            });
        f.StandOnGround();

        var moved = f.Move();

        Assert.True(f.Controller.AI);
        AssertNear(new Vector2(dirX, dirY) * FighterFixture.StepDistance, moved);
    }

    [Fact]
    public void Computer_ChasingNeitherPlayer_KeepsItsLastDirection()
    {
        var f = FighterFixture.Create(m => m.TwoPlayerSurvival = true, p => p.AiMaster = true);
        f.Step();
        // The value 2 matches neither player. Moving the first body to the other side would turn
        // the arm if it were still being tracked.
        f.Controller.AiSuivrePlayer = 2;
        f.Runtime.Find(ObjectNames.FirstBody)!.Transform.Position = new Vector3(5f, 0f, 0f);

        AssertNear(-Vector2.UnitX * FighterFixture.StepDistance * 3f, f.Move(3));
    }

    [Fact]
    public void Computer_TargetIgnoringCountdown_LeavesOnlyTheDeviation()
    {
        var f = FighterFixture.Create(controller: p => p.AiMaster = true);
        // For three steps the target is left out of the direction, and the fourth aims at it
        // again. With Devy at -0.5 the deviation alone steers, so the arm goes straight down.
        f.Controller.PowerWeapon = 3;

        Assert.True(f.Move(3).Length() < tolerance, "no deviation: stands still while the count runs");
        AssertNear(-Vector2.UnitX * FighterFixture.StepDistance, f.Move());

        f.Controller.PowerWeapon = 2;
        f.Controller.Devy = -0.5f;
        AssertNear(-Vector2.UnitY * FighterFixture.StepDistance * 2f, f.Move(2));
    }

    [Fact]
    public void Computer_KeepDirectionCountdown_ReusesTheLastAim()
    {
        var f = FighterFixture.Create(controller: p => p.AiMaster = true);
        f.Step();
        // The old aim is reused for two steps even though the body has moved, and the third step
        // takes a new aim.
        f.Controller.Charge = 2;
        f.Runtime.Find(ObjectNames.FirstBody)!.Transform.Position = new Vector3(0f, -5f, 0f);

        AssertNear(-Vector2.UnitX * FighterFixture.StepDistance * 2f, f.Move(2));
        // The expected aim is computed here because it depends on where the arm stands after the
        // two reused steps.
        var toTarget = Vector2.Normalize(new Vector2(0f, -5f) - f.Arm.Position);
        AssertNear(toTarget * FighterFixture.StepDistance, f.Move());
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    public void ComputerControl_IsTheOnePlayerSecondFighterOrTheSurvivalOpponent(bool onePlayer, bool second, bool expected)
    {
        // Without AiMaster, the computer controls a fighter only if it is the second one in a
        // one-player game, and the repeating lul call runs in exactly that case. AiMaster alone
        // turns control on in all four combinations.
        var f = FighterFixture.Create(m => m.OnePlayer = onePlayer, p => p.PlayerOneOrTwo = second);
        Assert.Equal(expected, f.Controller.AI);
        Assert.Equal(expected, f.Controller.IsInvoking(nameof(PlayerDirection.lul)));

        var master = FighterFixture.Create(m => m.OnePlayer = onePlayer, p =>
        {
            p.PlayerOneOrTwo = second;
            p.AiMaster = true;
        });
        Assert.True(master.Controller.AI);
    }

    [Fact]
    public void Start_SetsMultipliersShieldRestAndManager()
    {
        var f = FighterFixture.Create(m => m.AiLevel = 8, p =>
        {
            // These values differ from the ones expected below, so the assertions prove that Start
            // overwrote them.
            p.PauseCherche = 0f;
            p.ability = 0f;
            p.ShieldIntensity = 3;
            p.AiMaster = true;
        });

        Assert.Equal(1f, f.Controller.PauseCherche);
        Assert.Equal(1f, f.Controller.ability);
        Assert.Equal(40, f.Controller.ShieldIntensity);
        Assert.Same(f.Manager, f.Controller.SkinChoose);
        Assert.Same(f.Runtime.Find(ObjectNames.SoundEffect)!.GetComponent<Engine.Audio.SoundPlayer>(), f.Controller.source);
        Assert.Equal(8, f.Controller.Level);
        Assert.Equal(85, f.Controller.R_Cherche);
    }

    /// <summary>
    /// Compares by distance, since normalised directions and summed steps carry rounding errors.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual, float within = tolerance) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"expected {expected}, got {actual}");
}
