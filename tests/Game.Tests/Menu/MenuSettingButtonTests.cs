/*
 * Presses menu buttons by touch and checks what each press does to the settings, sprites, sounds,
 * log and opened pages. Each test builds a MenuWorld, passing an action that sets GameManager
 * fields while the scene is built, before the first frame. Tap then gives the world's shared
 * button a name and tag, touches it and runs one frame, so the assertions see the state straight
 * after the press. Tests that compare log lines or sounds first set aside what loading the menu
 * produced, or look at the last lines alone.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Menu;

public sealed class MenuSettingButtonTests
{
    /// <summary>
    /// Rows give the button, the GameManager field, its starting value, the number of presses and
    /// the expected value. AiLevel runs from 1 to 9, so both 0 and 9 lead to 1. The others include
    /// 0: weapons and map end at 28, accessories at 25, skins at 13. "WeaponRed-" from 1 with two
    /// presses goes 1, 0, 28.
    /// </summary>
    [Theory]
    [InlineData("AiLevel", "AiLevel", 0, 1, 1)]
    [InlineData("AiLevel", "AiLevel", 9, 1, 1)]
    [InlineData("AiLevel", "AiLevel", 4, 1, 5)]
    [InlineData("map+", "map", 28, 1, 0)]
    [InlineData("map-", "map", 0, 1, 28)]
    [InlineData("map-", "map", 21, 1, 20)]
    [InlineData("WeaponBlue+", "weaponB", 28, 2, 1)]
    [InlineData("WeaponBlue-", "weaponB", 0, 1, 28)]
    [InlineData("WeaponRed+", "weaponR", 28, 1, 0)]
    [InlineData("WeaponRed-", "weaponR", 1, 2, 28)]
    [InlineData("accessB+", "AccesorieB", 24, 2, 0)]
    [InlineData("accessB-", "AccesorieB", 0, 1, 25)]
    [InlineData("accessR+", "AccesorieR", 25, 1, 0)]
    [InlineData("accessR-", "AccesorieR", 1, 2, 25)]
    [InlineData("skinB+", "player1Skin", 13, 1, 0)]
    [InlineData("skinB-", "player1Skin", 0, 1, 13)]
    [InlineData("skinY+", "player2Skin", 12, 2, 0)]
    [InlineData("skinY-", "player2Skin", 0, 1, 13)]
    public void AButtonStepsItsSettingAndWrapsRoundAtTheEnds(string button, string setting, int before, int presses, int after)
    {
        // GetField with a name alone finds public fields only, so renaming a setting or making it
        // private leaves null here and breaks the test at run time, not at compile time.
        var field = typeof(GameManager).GetField(setting)!;
        var world = new MenuWorld(m => field.SetValue(m, before));

        world.TapTimes(button, presses);

        Assert.Equal(after, field.GetValue(world.Manager));
    }

    [Theory]
    [InlineData("map+")]
    [InlineData("map-")]
    [InlineData("Coeur1")]
    [InlineData("Coeur2")]
    public void ArenaAndHealthButtonsAreDeadInSurvival(string button)
    {
        // Both starting values would show a press that got through: map would move to 4 or 6, and
        // HealthBar would flip to false.
        var world = new MenuWorld(m => (m.Survival, m.map, m.HealthBar) = (true, 5, true));

        world.Tap(button);

        Assert.Equal((5, true), (world.Manager.map, world.Manager.HealthBar));
    }

    [Theory]
    [InlineData("Coeur1", "HealthBar")]
    [InlineData("Coeur2", "HealthBar")]
    [InlineData("Outline Bleu", "Outline1")]
    [InlineData("Outline Rouge", "Outline2")]
    [InlineData("Left Handed Option", "LeftUser")]
    public void AnOptionButtonTogglesItsOption(string button, string option)
    {
        var field = typeof(GameManager).GetField(option)!;
        // With no setup action the option has to start as false, since the first press is expected
        // to make it true and the second to bring it back.
        var world = new MenuWorld();

        world.Tap(button);
        Assert.Equal(true, field.GetValue(world.Manager));

        world.Tap(button);
        Assert.Equal(false, field.GetValue(world.Manager));
    }

    [Fact]
    public void TheHealthButtonSwitchesItsMarkersAtOnce()
    {
        var world = new MenuWorld(m => m.CharCustomize = false);
        // The marker's object is made inactive, so the handler must reach the renderer of an
        // object that a lookup of active objects would miss.
        world.Object("Vie Off").SetActive(false);

        world.Tap("Coeur1");

        Assert.True(world.Sprite("Vie On").Enabled);
        Assert.False(world.Sprite("Vie Off").Enabled);
    }

    [Fact]
    public void TheLevelButtonClicksOnTheCameraAndRelabelsTheComputer()
    {
        var world = new MenuWorld(m => m.AiLevel = 9);
        // Empties the sounds queued while the menu loaded, so that the later drain holds just the
        // click from this press.
        world.DrainSounds();

        world.Tap("AiLevel");

        Assert.Equal(["click"], world.DrainSounds());
        Assert.Same(world.Object(ObjectNames.MainCamera), world.Manager.source!.GameObject);
        Assert.Equal("敌人 Lv1", world.Manager.player2Te);
        Assert.Equal("敌人 Lv1", world.Text("Text Player2").Text);
    }

    /// <summary>
    /// The expected colour belongs to the index after the step. From 13, "skinB+" wraps to 0, which
    /// is white and logs "WHITE"; from 0 it reaches 1, also white but without that line. "skinB-"
    /// from 0 wraps to 13 and gives (1, 0, 1). The blue side logs "skin bleu" on each press, while
    /// the yellow side has no such line.
    /// </summary>
    [Theory]
    [InlineData("skinB+", 13, 1f, 1f, 1f, new[] { "skin bleu", "WHITE" })]
    [InlineData("skinB+", 0, 1f, 1f, 1f, new[] { "skin bleu" })]
    [InlineData("skinB-", 0, 1f, 0f, 1f, new[] { "skin bleu" })]
    [InlineData("skinB-", 3, 0.1f, 0.2f, 0.5f, new[] { "skin bleu" })]
    [InlineData("skinY+", 5, 0f, 0f, 0f, new string[0])]
    [InlineData("skinY-", 1, 1f, 1f, 1f, new[] { "WHITE" })]
    [InlineData("skinY-", 5, 0f, 1f, 1f, new string[0])]
    public void ABodyColourButtonTakesTheNextColourAndPaintsThePreviewAtOnce(
        string button, int before, float r, float g, float b, string[] lines)
    {
        // The fifth character tells the sides apart: 'B' in "skinB+", 'Y' in "skinY-".
        var left = button[4] == 'B';
        var world = new MenuWorld(m => (m.player1Skin, m.player2Skin) = (before, before));
        // Remembers how many lines exist before the press; skipping that many later leaves exactly
        // what the press wrote, so an extra line fails the test too.
        var logged = world.Log.Count;

        world.Tap(button);

        var expected = new Color(r, g, b);
        Assert.Equal(expected, left ? world.Manager.skinColor : world.Manager.skinColor2);
        Assert.Equal(expected, world.Sprite(left ? "Stick Bleu" : "Stick Jaune").Color);
        Assert.Equal(lines, world.Log.Skip(logged));
    }

    [Fact]
    public void TheSoundButtonMutesAndRestoresTheVolume()
    {
        var world = new MenuWorld(m => (m.VolumeMax, m.Volume) = (0.8f, 0.8f));

        world.Tap("Button", "son");
        Assert.Equal(0f, world.Manager.Volume);
        Assert.True(world.Object("SoundStop").ActiveSelf);
        // The volume line shows 0.8 for both values because it is logged before the volume
        // changes. On the second press it shows 0 and 0.8, and the volume comes back to VolumeMax.
        Assert.Equal([" hit", "现在的音量和最大音量分别是: 0.8和0.8", "Son = 0"], world.Log.TakeLast(3));

        world.Tap("Button", "son");
        Assert.Equal(0.8f, world.Manager.Volume);
        Assert.False(world.Object("SoundStop").ActiveSelf);
        Assert.Equal([" hit", "现在的音量和最大音量分别是: 0和0.8"], world.Log.TakeLast(2));
    }

    /// <summary>
    /// The first two buttons are recognised by name and stay untagged; the last two share the name
    /// "Button" and are told apart by tag. Both tags lead to the store page and log "Privacy".
    /// </summary>
    [Theory]
    [InlineData("Twitter Bouton", Tags.Untagged, "https://social.example/", false)]
    [InlineData("Youtube Bouton", Tags.Untagged, "https://video.example/", false)]
    [InlineData("Button", "Privacy", "https://store.example/", true)]
    [InlineData("Button", "MoreGame", "https://store.example/", true)]
    public void ALinkButtonOpensItsConfiguredPage(string button, string tag, string page, bool logsPrivacy)
    {
        var world = new MenuWorld(m =>
        {
            m.SocialPageAddress = "https://social.example/";
            m.VideoPageAddress = "https://video.example/";
            m.StorePageAddress = "https://store.example/";
        });

        world.Tap(button, tag);

        Assert.Equal([page], world.Opened);
        Assert.Equal(logsPrivacy, world.Log.Contains("Privacy"));
    }

    [Theory]
    [InlineData("Twitter Bouton", Tags.Untagged)]
    [InlineData("Youtube Bouton", Tags.Untagged)]
    [InlineData("Button", "MoreGame")]
    public void ALinkButtonWithoutAnAddressOpensNothingAndSaysSo(string button, string tag)
    {
        var world = new MenuWorld();

        world.Tap(button, tag);

        Assert.Empty(world.Opened);
        // Matching just the end of the line leaves its beginning free to differ from button to
        // button.
        Assert.Contains(world.Log, l => l.EndsWith("page address is set: nothing opened", StringComparison.Ordinal));
    }

    [Fact]
    public void OneObjectActsAsEveryButtonItsNameAndTagMatchInTableOrder()
    {
        // Home (by tag) clears the customisation view before "Weaponize" (by name) turns it back on.
        var world = new MenuWorld(m => m.TwoPlayerSurvival = true);

        world.Tap("Weaponize", "home");

        // The timer still holds its full starting value after the frame of the press, so the
        // countdown has not yet taken anything off it.
        Assert.Equal(GameManager.SceneTimerStart, world.Manager.TransitionTimerHome);
        Assert.True(world.Manager.CharCustomize);
        Assert.False(world.Manager.TwoPlayerSurvival);
    }

    [Fact]
    public void ATouchBesideEveryButtonDoesNothing()
    {
        var world = new MenuWorld(m => m.AiLevel = 3);
        var camera = world.Object(ObjectNames.MainCamera).GetComponent<Camera>()!;
        // The button's collider is one unit square around the middle, so a point three units left
        // and two up misses it.
        var beside = camera.WorldToScreenPoint(new Vector3(-3f, 2f, 0f));
        // Naming the shared button "AiLevel" makes a wrong hit visible, as the level would then
        // move from 3 to 4.
        world.Object("Button").Name = "AiLevel";

        world.Runtime.Input.Press(1, new Vector2(beside.X, beside.Y));
        world.Step();

        Assert.Equal(3, world.Manager.AiLevel);
    }
}
