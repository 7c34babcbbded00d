/*
 * Checks what the menu draws for a given state of the game manager. A test sets manager fields
 * through MenuWorld, runs a step and then reads the sprites, texts and active flags of the scene's
 * objects. Most tests start the objects off with values the display would not write, so that "left
 * alone" and "rewritten" can be told apart. The later tests cover a press between two steps, a
 * hidden panel and a reloaded scene.
 */
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Menu;

public sealed class MenuDisplayTests
{
    /// <summary>
    /// Survival overrides the chosen arena: 5 and 0 both lead to preview -1.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 5)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 5, -1)]
    [InlineData(true, 0, -1)]
    [InlineData(false, 21, 99)]
    public void OnlyThePreviewOfTheChosenArenaShowsAndSurvivalShowsItsOwn(bool survival, int arena, int shown)
    {
        var world = new MenuWorld(m => (m.Survival, m.map) = (survival, arena));

        world.Step();

        Assert.All(MenuWorld.PreviewArenas, a => Assert.Equal(a == shown, world.Object("Map " + a).ActiveSelf));
    }

    /// <summary>
    /// Only pure black gets a white outline; the dark blue (0.1, 0.2, 0.5) still gets a black one.
    /// With the outline off, the sprite is disabled and its colour stays at the 0.5 it was given.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, true, true, 1f)]
    [InlineData(1f, 1f, 1f, true, true, 0f)]
    [InlineData(0.1f, 0.2f, 0.5f, true, true, 0f)]
    [InlineData(0f, 0f, 0f, false, false, 0.5f)]
    public void AnOutlineIsWhiteAroundABlackBodyAndBlackAroundAnyOther(float r, float g, float b, bool on, bool drawn, float grey)
    {
        var body = new Color(r, g, b);
        var world = new MenuWorld(m => (m.skinColor, m.skinColor2, m.Outline1, m.Outline2) = (body, body, on, on));
        foreach (var name in (string[])["Outline Bleu", "Outline Rouge"])
        {
            // Mid grey is neither of the two colours the display writes, so an untouched outline
            // is recognisable.
            world.Sprite(name).Color = new Color(0.5f, 0.5f, 0.5f);
        }

        world.Step();

        foreach (var name in (string[])["Outline Bleu", "Outline Rouge"])
        {
            Assert.Equal(drawn, world.Sprite(name).Enabled);
            Assert.Equal(new Color(grey, grey, grey), world.Sprite(name).Color);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AccessoryOneTakesItsSidesBodyColourAndTheOthersKeepTheirOwn(int accessory, bool tinted)
    {
        var left = new Color(1f, 0.7f, 0f);
        var right = new Color(0f, 1f, 1f);
        // The two sides get the same accessory but different body colours, so a tint taken from
        // the wrong side fails.
        var world = new MenuWorld(m => (m.AccesorieB, m.AccesorieR, m.skinColor, m.skinColor2) = (accessory, accessory, left, right));

        world.Step();

        foreach (var (side, body) in (ValueTuple<string, Color>[])[("B", left), ("R", right)])
        {
            Assert.All(MenuWorld.PreviewAccessories, a => Assert.Equal(a == accessory, world.Sprite($"Accessory{side}{a}").Enabled));
            Assert.Equal(tinted ? body : MenuWorld.AccessoryColour, world.Sprite($"Accessory{side}{accessory}").Color);
        }
    }

    /// <summary>
    /// Weapons 29 and -1 have no name to show: the text stays "old", yet its colour is still set to
    /// white.
    /// </summary>
    [Theory]
    [InlineData(0, "随机")]
    [InlineData(28, "手里剑")]
    [InlineData(29, "old")]
    [InlineData(-1, "old")]
    public void TheWeaponNamesShowTheChosenWeaponsInWhite(int weapon, string shown)
    {
        var world = new MenuWorld(m => (m.weaponB, m.weaponR) = (weapon, weapon));
        // Starting from "old" and a clear colour shows separately whether the text and the colour
        // were written.
        foreach (var name in (string[])["Text B weapon", "Text R weapon"])
        {
            (world.Text(name).Text, world.Text(name).Color) = ("old", Color.Clear);
        }

        world.Step();

        foreach (var name in (string[])["Text B weapon", "Text R weapon"])
        {
            Assert.Equal((shown, Color.White), (world.Text(name).Text, world.Text(name).Color));
        }

        Assert.All(MenuWorld.IconWeapons, w => Assert.Equal(w == weapon, world.Sprite("IconB" + w).Enabled));
        Assert.All(MenuWorld.IconWeapons, w => Assert.Equal(w == weapon, world.Sprite("IconR" + w).Enabled));
    }

    [Fact]
    public void AWeaponPressBlanksTheNameUntilTheNextStepWritesTheNewOne()
    {
        var world = new MenuWorld(m => (m.weaponB, m.WeaponTextPressSize) = (0, 0.8f));

        world.Tap("WeaponBlue+");
        var text = world.Text("Text B weapon");
        // The press itself only hides the text and sets its size from WeaponTextPressSize; the
        // string is still that of weapon 0, although the choice has already moved to 1.
        Assert.Equal((Color.Clear, 0.8f, "随机"), (text.Color, text.FontSize, text.Text));
        Assert.True(world.Manager.Changeweapon);

        world.Step();
        Assert.Equal((Color.White, "剑"), (text.Color, text.Text));
        // The step that writes the new name also clears the flag the press raised.
        Assert.False(world.Manager.Changeweapon);
    }

    [Fact]
    public void AHiddenRightPanelIsLeftAsItWasWhileTheLeftSideFollows()
    {
        var world = new MenuWorld(m => m.player2Te = "玩家 2");
        // The right side was drawn once with the setup's values; hiding its panel before the
        // manager changes means the next step should update the left side alone.
        world.Object("Player Droite").SetActive(false);
        var manager = world.Manager;
        (manager.weaponB, manager.weaponR, manager.AccesorieR, manager.skinColor2) = (1, 1, 2, new Color(1f, 0f, 0f));
        (manager.player2Te, manager.OnePlayer) = ("changed", true);

        world.Step();

        Assert.Equal("剑", world.Text("Text B weapon").Text);
        Assert.Equal("随机", world.Text("Text R weapon").Text);
        Assert.Equal("玩家 2", world.Text("Text Player2").Text);
        Assert.True(world.Sprite("IconR0").Enabled);
        Assert.False(world.Sprite("IconR1").Enabled);
        Assert.False(world.Sprite("AccessoryR2").Enabled);
        Assert.Equal(Color.White, world.Sprite("Stick Jaune").Color);
        // Stays off although OnePlayer is now true, because the button is not updated while the
        // right panel is hidden.
        Assert.False(world.Sprite("AiLevel").Enabled);

        world.Object("Player Droite").SetActive(true);
        // Nothing is lost while hidden: the first step after the panel returns writes the current
        // manager values.
        world.Step();
        Assert.Equal(("剑", "changed"), (world.Text("Text R weapon").Text, world.Text("Text Player2").Text));
        Assert.Equal(new Color(1f, 0f, 0f), world.Sprite("Stick Jaune").Color);
    }

    [Fact]
    public void AfterTheMenuReloadsTheDisplayRewritesTheNewScenesObjects()
    {
        var world = new MenuWorld();
        var manager = world.Manager;
        (manager.map, manager.HealthBar, manager.weaponB, manager.AccesorieB) = (5, true, 1, 2);

        // The manager outlives the load while the scene's objects are replaced, so references and
        // "already shown" state from the old scene must not stop the display from writing to the
        // new ones.
        world.Runtime.LoadScene(SceneNames.Menu);
        world.Step();

        Assert.Same(manager, world.Manager);
        Assert.Equal((false, true), (world.Object("Map 0").ActiveSelf, world.Object("Map 5").ActiveSelf));
        Assert.Equal((true, false), (world.Sprite("Vie On").Enabled, world.Sprite("Vie Off").Enabled));
        Assert.Equal("剑", world.Text("Text B weapon").Text);
        Assert.Equal((false, true), (world.Sprite("AccessoryB1").Enabled, world.Sprite("AccessoryB2").Enabled));
        // The manager's own reference must point at the new scene's object, not at the one that
        // went with the old scene.
        Assert.Same(world.Object("Stick Bleu"), manager.Skin1);
    }

    /// <summary>
    /// Handedness is shown only with one player: in the last row leftUser is true and both markers
    /// are still off. The level button depends on onePlayer alone.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, false, true)]
    [InlineData(true, false, false, true, true)]
    [InlineData(false, true, false, false, false)]
    public void TheHandednessMarkersAndLevelButtonFollowTheMode(bool onePlayer, bool leftUser, bool lefty, bool righty, bool level)
    {
        var world = new MenuWorld(m => (m.OnePlayer, m.LeftUser) = (onePlayer, leftUser));

        world.Step();

        Assert.Equal((lefty, righty), (world.Sprite("Lefty").Enabled, world.Sprite("Righty").Enabled));
        Assert.Equal(level, world.Sprite("AiLevel").Enabled);
        // The collider is switched together with the sprite, so an invisible level button cannot
        // catch a touch.
        Assert.Equal(level, world.Object("AiLevel").GetComponent<Engine.Physics.BoxCollider2D>()!.Enabled);
    }
}
