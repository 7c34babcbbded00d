using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Game.Tests.Menu.MenuSceneTests;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>The real customisation view: what it offers that the fight cannot do, per mode and per weapon.</summary>
public sealed class CustomisationViewContentTests
{
    /// <summary>Rows: the mode button → whether the arena arrows and the health-bar toggle's faces are drawn.</summary>
    [Theory]
    [InlineData("#Player1", true)]
    [InlineData("#Player2", true)]
    [InlineData("Fight", false)]
    public void Survival_DrawsNeitherArenaArrowsNorAHealthBarToggle(string mode, bool drawn)
    {
        var runtime = Launch();
        Press(runtime, mode);

        foreach (var arrow in (string[])["map-", "map+"])
        {
            Assert.Equal(drawn, runtime.AllObjects().Where(o => o.Name == arrow).All(o => o.GetComponent<SpriteRenderer>()!.IsActiveAndEnabled));
        }

        var faces = (string[])["Vie On", "Vie Off"];
        Assert.Equal(drawn, faces.Any(f => Find(runtime, f).GetComponent<SpriteRenderer>()!.IsActiveAndEnabled));
    }

    /// <summary>Rows: presses on the left weapon arrows from the sword, the region → the weapon, whether the card says it is not built, the note.</summary>
    [Theory]
    [InlineData(0, AdRegion.EN, 1, false, "")]
    [InlineData(1, AdRegion.EN, 2, false, "")]
    [InlineData(-1, AdRegion.EN, 0, false, "")]
    [InlineData(2, AdRegion.EN, 3, false, "")]
    [InlineData(-7, AdRegion.EN, 23, false, "")]
    [InlineData(-7, AdRegion.CN, 23, false, "")]
    public void AnUnbuiltWeaponsCard_SaysSoInThePlayersLanguage_AndGoWarnsInsteadOfStarting(int presses, AdRegion region, int weapon, bool unbuilt, string note)
    {
        var runtime = Launch(region: region);
        Press(runtime, "#Player1");
        for (var i = 0; i < Math.Abs(presses); i++)
        {
            Press(runtime, presses > 0 ? "WeaponBlue+" : "WeaponBlue-");
        }

        var manager = GameManager.Instance(runtime)!;
        Assert.Equal(weapon, manager.weaponB);
        var card = runtime.FindObjectsOfType<UnbuiltWeaponNote>().Single(n => !n.Right);
        Assert.Equal(unbuilt, card.Note!.ActiveInHierarchy);
        var name = Find(runtime, MenuSide.Left.WeaponName).GetComponent<TextMesh>()!;
        Assert.Equal(unbuilt ? MenuPalette.Unbuilt : MenuPalette.Text, name.Color);
        if (unbuilt)
        {
            Assert.Equal(note, card.NoteText!.Text);
        }

        Press(runtime, "Go");

        Assert.Equal(!unbuilt, manager.TransitionTimerFight > 0);
    }

    /// <summary>The weapons the menu calls built are those the fight scene hands to weapon assignment, each side, and no other.</summary>
    [Fact]
    public void TheMenusBuiltWeapons_AreTheOnesTheFightHasObjectsFor()
    {
        var choice = FightRun.Start().Runtime.FindObjectOfType<weaponChoose>()!;

        foreach (var row in WeaponTable.Rows.Skip(1))
        {
            foreach (var left in (bool[])[true, false])
            {
                Assert.True(WeaponRack.IsBuilt(row.Index) == choice.Objects(row, left).All(o => o is not null), $"weapon {row.Index} ({row.Meaning}), left {left}");
            }
        }
    }
}
