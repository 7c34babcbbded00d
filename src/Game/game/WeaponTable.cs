namespace WobbleDuel.Game;

/// <summary>
/// The weapon index of the game manager's <c>weaponB</c> / <c>weaponR</c>: 0 a random weapon, 1 to 28 a fixed one,
/// with the names the menu shows.
/// </summary>
public static class WeaponTable
{
    /// <summary>The index that means "a random weapon".</summary>
    public const int Random = 0;

    /// <summary>The highest weapon index (also the count of real weapons).</summary>
    public const int Last = 28;

    public const int Bow = 7;
    public const int Bomb = 15;
    public const int DiamondHammer = 27;

    /// <summary>Rows 0 to 28, in index order.</summary>
    public static IReadOnlyList<WeaponRow> Rows { get; } =
    [
        new(0, "随机", "random", [], []),
        new(1, "剑", "sword", ["Sword1"], ["Sword2"]),
        new(2, "锤子", "hammer", ["Marteau1", "Marteau11"], ["Marteau2", "Marteau22"]),
        new(3, "抓钩", "grappling hook", ["Grappin1", "Grappin11"], ["Grappin2", "Grappin22"]),
        new(4, "手枪", "pistol", ["Shoot1"], ["Shoot2"]),
        new(5, "魔杖", "magic wand", ["Baguette1", "Baguette11"], ["Baguette2", "Baguette22"]),
        new(6, "悠悠球", "yo-yo", ["Yoyo1"], ["Yoyo2"]),
        new(7, "弓箭", "bow and arrows", ["Arc1"], ["Arc2"]),
        new(8, "回旋镖", "boomerang", ["Boot1", "Boot11"], ["Boot2", "Boot22"]),
        new(9, "拳击手套", "boxing glove", ["Punch1", "Punch11"], ["Punch2", "Punch22"]),
        new(10, "冰山炮", "iceberg cannon", ["IceCream1"], ["IceCream2"]),
        new(11, "舞鞋", "dance shoes", ["Chaussure1", "Chaussure11"], ["Chaussure2", "Chaussure22"]),
        new(12, "匕首", "dagger", ["Knife1"], ["Knife2"]),
        new(13, "吉他", "guitar", ["Guitare1"], ["Guitare2"]),
        new(14, "武士刀", "katana", ["Katana1"], ["Katana2"]),
        new(15, "炸弹", "bomb", ["Bomb1"], ["Bomb2"]),
        new(16, "传送枪", "teleport gun", ["PortalGun1"], ["PortalGun2"]),
        new(17, "镰刀", "scythe", ["Faux1"], ["Faux2"]),
        new(18, "圆锯", "circular saw", ["Scie1", "Scie11"], ["Scie2", "Scie22"]),
        new(19, "斧头", "axe", ["Hache1"], ["Hache2"]),
        new(20, "长枪", "lance", ["Lance1"], ["Lance2"]),
        new(21, "狙击枪", "sniper rifle", ["Sniper1"], ["Sniper2"]),
        new(22, "盾牌", "shield", ["Bouclier1"], ["Bouclier2"]),
        new(23, "无限手套", "infinity gauntlet", ["Gauntlet1"], ["Gauntlet2"]),
        new(24, "长矛", "spear", ["Spear1", "Spear11"], ["Spear2", "Spear22"]),
        new(25, "光剑", "light sword", ["Lightsaber1", "Lightsaber11"], ["Lightsaber2", "Lightsaber22"]),
        new(26, "火箭炮", "rocket launcher", ["Bazouka1"], ["Bazouka2"]),
        new(27, "钻石锤", "diamond hammer", ["Pioche1", "Pioche11"], ["Pioche2", "Pioche22"]),
        new(28, "手里剑", "shuriken", ["Shuriken1"], ["Shuriken2"]),
    ];

    /// <summary>The name the menu shows for a weapon index, or null outside 0..28.</summary>
    public static string? Shown(int index) => index is >= 0 and <= Last ? Rows[index].Shown : null;
}
