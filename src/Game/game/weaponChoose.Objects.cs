using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The weapon objects of both sides, inactive in the scene until chosen (content; a weapon not yet built has none).</summary>
public sealed partial class weaponChoose
{
    // 1: sword.
    public GameObject? Sword1;
    public GameObject? Sword2;

    // 2: hammer.
    public GameObject? Marteau1;
    public GameObject? Marteau11;
    public GameObject? Marteau2;
    public GameObject? Marteau22;

    // 3: grappling hook.
    public GameObject? Grappin1;
    public GameObject? Grappin11;
    public GameObject? Grappin2;
    public GameObject? Grappin22;

    // 4: pistol.
    public GameObject? Shoot1;
    public GameObject? Shoot2;

    // 5: magic wand.
    public GameObject? Baguette1;
    public GameObject? Baguette11;
    public GameObject? Baguette2;
    public GameObject? Baguette22;

    // 6: yo-yo.
    public GameObject? Yoyo1;
    public GameObject? Yoyo2;

    // 7: bow and arrows.
    public GameObject? Arc1;
    public GameObject? Arc2;

    // 8: boomerang.
    public GameObject? Boot1;
    public GameObject? Boot11;
    public GameObject? Boot2;
    public GameObject? Boot22;

    // 9: boxing glove.
    public GameObject? Punch1;
    public GameObject? Punch11;
    public GameObject? Punch2;
    public GameObject? Punch22;

    // 10: iceberg cannon.
    public GameObject? IceCream1;
    public GameObject? IceCream2;

    // 11: dance shoes.
    public GameObject? Chaussure1;
    public GameObject? Chaussure11;
    public GameObject? Chaussure2;
    public GameObject? Chaussure22;

    // 12: dagger.
    public GameObject? Knife1;
    public GameObject? Knife2;

    // 13: guitar.
    public GameObject? Guitare1;
    public GameObject? Guitare2;

    // 14: katana.
    public GameObject? Katana1;
    public GameObject? Katana2;

    // 15: bomb.
    public GameObject? Bomb1;
    public GameObject? Bomb2;

    // 16: teleport gun.
    public GameObject? PortalGun1;
    public GameObject? PortalGun2;

    // 17: scythe.
    public GameObject? Faux1;
    public GameObject? Faux2;

    // 18: circular saw.
    public GameObject? Scie1;
    public GameObject? Scie11;
    public GameObject? Scie2;
    public GameObject? Scie22;

    // 19: axe.
    public GameObject? Hache1;
    public GameObject? Hache2;

    // 20: lance.
    public GameObject? Lance1;
    public GameObject? Lance2;

    // 21: sniper rifle.
    public GameObject? Sniper1;
    public GameObject? Sniper2;

    // 22: shield.
    public GameObject? Bouclier1;
    public GameObject? Bouclier2;

    // 23: infinity gauntlet.
    public GameObject? Gauntlet1;
    public GameObject? Gauntlet2;

    // 24: spear.
    public GameObject? Spear1;
    public GameObject? Spear11;
    public GameObject? Spear2;
    public GameObject? Spear22;

    // 25: light sword.
    public GameObject? Lightsaber1;
    public GameObject? Lightsaber11;
    public GameObject? Lightsaber2;
    public GameObject? Lightsaber22;

    // 26: rocket launcher.
    public GameObject? Bazouka1;
    public GameObject? Bazouka2;

    // 27: diamond hammer.
    public GameObject? Pioche1;
    public GameObject? Pioche11;
    public GameObject? Pioche2;
    public GameObject? Pioche22;

    // 28: shuriken.
    public GameObject? Shuriken1;
    public GameObject? Shuriken2;
}
