/*
 * Follows the menu's choices out to the host and back in. A list's Add method plays the host: it
 * collects a MenuChoices after each reported change, and the last entry is passed to a second
 * launch as KeptChoices. Launch and Press come from MenuSceneTests, so the real scene and its
 * buttons are used.
 */
using WobbleDuel.Content.Scenes;
using static WobbleDuel.Game.Tests.Menu.MenuSceneTests;

namespace WobbleDuel.Game.Tests.Menu;

/// <summary>The real menu hands its choices to the host after each change and takes them back at the next launch.</summary>
public sealed class MenuChoicesKeptTests
{
    [Fact]
    public void Choices_changed_on_the_menu_come_back_at_the_next_launch()
    {
        var kept = new List<MenuChoices>();
        var first = Launch(MatchSetup.Default with { ChoicesChanged = kept.Add });
        Press(first, "#Player1");
        Press(first, "WeaponBlue+");
        Press(first, "skinY+");
        Press(first, "Outline Bleu");
        Press(first, "map-");
        Press(first, "AiLevel");
        Press(first, "Left Handed Option");
        var before = GameManager.Instance(first)!;

        var next = GameManager.Instance(Launch(MatchSetup.Default with { KeptChoices = kept[^1], ChoicesChanged = kept.Add }))!;

        // Seven presses give six entries: choosing the mode reports nothing, and neither does the
        // second launch, which adds to the same list.
        Assert.Equal(6, kept.Count);
        Assert.Equal(
            (before.weaponB, before.player2Skin, before.skinColor2, before.Outline1, before.map, before.AiLevel, before.LeftUser),
            (next.weaponB, next.player2Skin, next.skinColor2, next.Outline1, next.map, next.AiLevel, next.LeftUser));
        // Guards against both sides merely holding defaults: the weapon went from 1 to 2 and the
        // right skin from 10 to 11.
        Assert.Equal(2, next.weaponB);
        Assert.Equal(BodyColours.At(11), next.skinColor2);
        Assert.Equal(MatchSetup.Default.ManagerHealthBars, next.HealthBar);
    }

    [Fact]
    public void The_survival_run_s_forced_health_bars_are_not_kept_as_the_player_s_choice()
    {
        var kept = new List<MenuChoices>();
        var runtime = Launch(MatchSetup.Default with { HealthBars = false, ChoicesChanged = kept.Add });

        Press(runtime, "Fight");
        // The weapon press makes the menu report its choices after survival has forced the bars
        // on; the report must still carry the host's false, stored as 0.
        Press(runtime, "WeaponBlue+");

        Assert.True(GameManager.Instance(runtime)!.HealthBar);
        Assert.Equal(0, kept[^1]["healthBars"]);
        Assert.Equal(2, kept[^1]["leftWeapon"]);
    }

}
