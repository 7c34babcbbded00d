/*
 * Runs the fading scripts TransisionScene and transitionInScene on a sprite and checks its alpha
 * as frames pass. Each test builds a TransitionWorld with one overlay, either active from the
 * scene load or switched on during a frame, because the two starts lead to different fades.
 * SwitchDuringFrame runs a frame of its own, and the steps counted in the tests begin after it.
 * Expected alphas follow from the SpeedTrans given to the script, which is the change per step.
 */
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game.Tests.Game;

public sealed class TransitionOverlayTests
{
    /// <summary>
    /// Alpha starts at 0 and the three colour channels are all non-zero, so a script that blackens
    /// the sprite can be told from one that changes only its alpha.
    /// </summary>
    private static readonly Color Tint = new(0.9f, 0.8f, 0.1f, 0f);

    [Fact]
    public void BlackOverlay_SwitchedOnByTheGame_GoesFullyBlackIn20Steps_AndStaysThere()
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Fondu", Tint, active: false).AddComponent<TransisionScene>(t => t.SpeedTrans = 0.05f));

        world.SwitchDuringFrame("Fondu", true);
        // 19 steps of 0.05 make 0.95, so the frame that switched the overlay on adds nothing to
        // the fade.
        world.Step(19);
        Assert.True(world.Alpha("Fondu") < 1f);
        Assert.Equal(0.95f, world.Alpha("Fondu"), 1e-5f);

        world.Step();
        // Compared without a tolerance, unlike 0.95 above: the fade must end on exactly 1.
        Assert.Equal(1f, world.Alpha("Fondu"));

        world.Step(30);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), world.Sprite("Fondu").Color);
    }

    [Fact]
    public void BlackOverlay_PresentWhenTheSceneLoads_FadesOutUncoveringIt()
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Fondu", Tint, active: true).AddComponent<TransisionScene>(t =>
            {
                t.Transparent = 1f;
                t.SpeedTrans = 0.25f;
            }));

        var alphas = Alphas(world, "Fondu", 6);

        // The first step already takes 0.25 off the starting 1, and the trailing zeros show that
        // alpha stops at 0 instead of going negative. Quarters are exact in binary, so no
        // tolerance is needed.
        Assert.Equal([0.75f, 0.5f, 0.25f, 0f, 0f, 0f], alphas);
        Assert.False(world.Object("Fondu").GetComponent<TransisionScene>()!.Transition);
    }

    [Fact]
    public void BlackOverlay_SwitchedOffAndOnAgain_DarkensAgain()
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Fondu", Tint, active: true).AddComponent<TransisionScene>(t => t.SpeedTrans = 0.25f));
        world.Step(3);
        Assert.Equal(0f, world.Alpha("Fondu"));

        world.SwitchDuringFrame("Fondu", false);
        world.SwitchDuringFrame("Fondu", true);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f, 1f], Alphas(world, "Fondu", 5));
    }

    [Fact]
    public void Flash_Climbs_TurnsBackAt08_AndFadesOut()
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Flash", Tint, active: false).AddComponent<transitionInScene>(t => t.SpeedTrans = 0.1f));

        world.SwitchDuringFrame("Flash", true);
        var alphas = Alphas(world, "Flash", 18);

        // 0.8 + 0.1 is just above 0.9 in single precision, so the flash turns at 0.8 rather than climbing to 0.9.
        float[] expected = [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.7f, 0.6f, 0.5f, 0.4f, 0.3f, 0.2f, 0.1f, 0f, 0f, 0f];
        // Rounding to four places removes the error that repeated steps of 0.1 build up.
        Assert.Equal(expected, alphas.Select(a => MathF.Round(a, 4)));
        Assert.Equal(Tint with { a = 0f }, world.Sprite("Flash").Color);
    }

    [Fact]
    public void OneTimeOverlay_SwitchedOn_ClimbsToFullAndStays_InItsOwnColour()
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Voile", Tint, active: false).AddComponent<transitionInScene>(t =>
            {
                t.SpeedTrans = 0.1f;
                t.OneTime = true;
            }));

        world.SwitchDuringFrame("Voile", true);
        world.Step(9);
        Assert.Equal(0.9f, world.Alpha("Voile"), 1e-5f);

        world.Step(30);
        Assert.Equal(Tint with { a = 1f }, world.Sprite("Voile").Color);
    }

    [Theory]
    [InlineData(false, 0.6f, 0f)]
    [InlineData(true, 0.6f, 1f)]
    public void OverlayPresentWhenTheSceneLoads_FadesInOnlyWhenOneTime(bool oneTime, float start, float settled)
    {
        var world = new TransitionWorld(scene =>
            TransitionWorld.Overlay(scene, "Voile", Tint, active: true).AddComponent<transitionInScene>(t =>
            {
                t.Transparent = start;
                t.SpeedTrans = 0.1f;
                t.OneTime = oneTime;
            }));

        // From 0.6 at 0.1 a step, about six steps lead down to 0 and four up to 1, so 20 steps
        // show the settled value in both cases.
        world.Step(20);

        Assert.Equal(settled, world.Alpha("Voile"));
    }

    /// <summary>
    /// Steps before it reads, so the first entry is the alpha after one step and not the starting
    /// one.
    /// </summary>
    private static float[] Alphas(TransitionWorld world, string name, int steps)
    {
        var alphas = new float[steps];
        for (var i = 0; i < steps; i++)
        {
            world.Step();
            alphas[i] = world.Alpha(name);
        }

        return alphas;
    }
}
