/*
 * Ties a weapon's index to its Chinese name, its English name and its command-line name, and
 * checks that the command-line names can be turned back into indexes.
 */
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Weapons;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class WeaponNamesTests
{
    /// <summary>Rows: weapon index → its Chinese name (kept), its English name, the name a host gives it on the command line.</summary>
    [Theory]
    [InlineData(1, "剑", "Sword", "sword")]
    [InlineData(16, "传送枪", "Teleport Gun", "teleport-gun")]
    [InlineData(23, "无限手套", "Star Gauntlet", "star-gauntlet")]
    [InlineData(25, "光剑", "Laser Sword", "laser-sword")]
    public void EachWeaponHasItsOwnNames_InBothLanguagesAndOnTheCommandLine(int index, string chinese, string english, string command)
    {
        Assert.Equal(chinese, WeaponTable.Rows[index].Shown);
        // Weapon names sit in the text table at the weapon's own index, so inserting a row among
        // them would shift the English names: row 1 must stay "Sword".
        Assert.Equal(english, TextTable.Config.languageArray[index, 2]);
        Assert.Equal(command, WeaponChoice.CommandName(index));
    }

    [Fact]
    public void EveryNameTheCommandLineOffers_LeadsBackToItsWeapon()
    {
        Assert.NotEmpty(WeaponChoice.Offered);
        // A round trip from name to index and back fails if two weapons share a name, since
        // IndexOf can return just one of them.
        Assert.All(WeaponChoice.Offered, name => Assert.Equal(name, WeaponChoice.CommandName(WeaponChoice.IndexOf(name))));
    }
}
