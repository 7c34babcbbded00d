/*
 * Goes from the menu into a two-player survival fight and checks that the colours picked on the
 * menu reach the right fighter, and that each face turns the way its player steers. Launch
 * registers the scenes, sets both colours on the GameManager while the menu is active, then steps
 * until the fight is the active scene. The tests find each fighter's parts by name and compare the
 * renderers' colours or mirroring.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>Both fighters' skins in a launch of two-player survival, where both players steer.</summary>
public sealed class SurvivalLaunchFighterTests
{
    /// <summary>
    /// The two colours differ from each other, so a part that wears the other side's colour is
    /// caught.
    /// </summary>
    private static readonly Color leftChoice = Color.FromBytes(40, 200, 90);
    private static readonly Color rightChoice = Color.FromBytes(250, 200, 30);

    [Theory]
    [InlineData(ObjectNames.FirstFighter, false)]
    [InlineData(ObjectNames.SecondFighter, true)]
    public void EveryBodyPart_WearsTheColourChosenForItsSide_AndTheOutlinesKeepTheirs(string fighter, bool second)
    {
        var runtime = Launch();
        var root = runtime.Find(fighter)!;
        var parts = root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true).Where(b => !b.GameObject.CompareTag(Tags.Weapon)).ToList();

        // The exact count also guards the check below, since Assert.All passes on an empty list.
        Assert.Equal(11, parts.Count);
        Assert.All(parts, part =>
        {
            var skin = part.GetComponent<skinad>();
            // Player1 is expected to be true on the second fighter's parts and false on the
            // first's, the reverse of what its name suggests. A part without a skin fails the
            // pattern before the side is compared.
            Assert.True(skin is { AiPart: false } && skin.Player1 == second, $"{part.GameObject.Name} has no skin of its side");
            Assert.Equal(second ? rightChoice : leftChoice, part.GetComponent<SpriteRenderer>()!.Color);
        });
        // Inside the second fighter the hand has the first hand's name with "2" appended, so the
        // path depends on the side.
        Assert.Equal(second ? rightChoice : leftChoice, root.Transform.Find(ObjectNames.FirstHand + (second ? "2" : "") + "/Poing")!.GameObject.GetComponent<SpriteRenderer>()!.Color);
        Assert.All(root.GetComponentsInChildren<Articulation>(), outline => Assert.Equal(Palette.Outline, outline.GetComponent<SpriteRenderer>()!.Color));
    }

    /// <summary>
    /// Mirroring is relative to each fighter's own resting look: unsteered, both faces are
    /// unmirrored although they look at each other. So a push of 1 leaves the first fighter's face
    /// as it is but mirrors the second's, and -1 does the opposite.
    /// </summary>
    public static TheoryData<bool, float?, bool> Facings => new()
    {
        // second fighter, push along x (null: no finger), face mirrored afterwards
        { false, null, false },
        { true, null, false },
        { false, -1f, true },
        { false, 1f, false },
        { true, 1f, true },
        { true, -1f, false },
    };

    [Theory]
    [MemberData(nameof(Facings))]
    public void Face_LooksAtTheOtherFighterUntilSteered_ThenTheWayItIsSteered(bool second, float? push, bool mirrored)
    {
        var runtime = Launch();
        VirtualJoystick stick = second ? runtime.FindObjectOfType<RightJoystick>()! : runtime.FindObjectOfType<LeftJoystick>()!;
        var face = runtime.Find(second ? ObjectNames.SecondHead : ObjectNames.FirstHead)!.Transform.Find("Visage")!.GameObject.GetComponent<SpriteRenderer>()!;

        for (var i = 0; i < 60; i++)
        {
            if (push is float x)
            {
                // Written again before every step, so the stick counts as held throughout the 60
                // steps; without a push it is left alone.
                stick.inputVector = new Vector3(x * VirtualJoystick.MaxInput, 0.05f, 0f);
                stick.IsTouching = true;
            }

            runtime.Step();
        }

        Assert.Equal(mirrored, face.FlipX);
    }

    /// <summary>The menu with its ad layer going on into two-player survival, the players' colours chosen on the menu.</summary>
    private static Runtime Launch()
    {
        var runtime = new Runtime(RuntimeServices.Headless(6));
        GameContent.RegisterScenes(runtime, new MatchSetup
        {
            StartInFight = true,
            Survival = true,
            TwoPlayerSurvival = true,
            StartPopup = false,
            Ads = new AdSettings(AdsMode.Off, AdRegion.EN),
        });
        runtime.LoadScene(SceneNames.Menu);
        var manager = GameManager.Instance(runtime)!;
        // The colours have to be set before the steps below bring in the fight, whose skins are
        // expected to wear them.
        manager.skinColor = leftChoice;
        manager.skinColor2 = rightChoice;
        for (var i = 0; i < 10 && runtime.ActiveScene.Name != SceneNames.Fight; i++)
        {
            runtime.Step();
        }

        // One more step once the fight is active, so that its objects have run before a test reads
        // them.
        runtime.Step();
        return runtime;
    }
}
