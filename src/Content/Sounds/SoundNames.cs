/*
 * Holds the string keys that tie the recipe table in SoundBank to the code that asks for a clip. A
 * constant alone makes no sound: it needs a row in that table, or SoundBank.Get throws for it. The
 * values are compile-time constants, so another assembly that uses them must be rebuilt after one
 * changes.
 */
namespace WobbleDuel.Content.Sounds;

/// <summary>The stable names under which <see cref="SoundBank"/> files its clips.</summary>
public static class SoundNames
{
    /// <summary>
    /// Values are lower-case words joined by underscores, and lookup is by exact match: "hit_light"
    /// finds a clip, "HitLight" does not.
    /// </summary>
    public const string Click = "click";
    public const string Wrong = "wrong";
    public const string Success = "success";
    public const string HitLight = "hit_light";
    public const string HitHeavy = "hit_heavy";
    public const string Clash = "clash";
    public const string Whoosh = "whoosh";
    public const string Jump = "jump";
    public const string Shield = "shield";
    public const string ShieldPop = "shield_pop";
    public const string Charge = "charge";
    public const string Explosion = "explosion";
    public const string Shot = "shot";
    public const string Boing = "boing";
    public const string Land = "land";
    public const string RoundEnd = "round_end";
    public const string CountdownTick = "countdown_tick";
    public const string MineArm = "mine_arm";
    /// <summary>
    /// Numbered names are separate clips with their own recipes and peaks; nothing here or in
    /// SoundBank chooses among them, so the caller must.
    /// </summary>
    public const string WoodKnock1 = "wood_knock_1";
    public const string WoodKnock2 = "wood_knock_2";
    public const string WoodKnock3 = "wood_knock_3";
    public const string BoosterWhoosh = "booster_whoosh";
    public const string BodyBump1 = "body_bump_1";
    public const string BodyBump2 = "body_bump_2";
    public const string BodyBump3 = "body_bump_3";
    public const string BowDraw = "bow_draw";
    public const string BowTwang = "bow_twang";
    public const string BombThrow = "bomb_throw";
    public const string BigShot = "big_shot";
    public const string SniperShot = "sniper_shot";
    public const string StarThrow = "star_throw";
    public const string Fireball = "fireball";
    public const string RocketLaunch = "rocket_launch";
    public const string RocketBig = "rocket_big";
    public const string HookLaunch = "hook_launch";
    public const string HookBite = "hook_bite";
    public const string HookReel = "hook_reel";
    /// <summary>
    /// These two are not interchangeable: the first sweeps up from 420 to 1500 Hz, the second down
    /// from 1400 to 380 Hz.
    /// </summary>
    public const string PortalShot1 = "portal_shot_1";
    public const string PortalShot2 = "portal_shot_2";
    public const string PortalWarp = "portal_warp";
    public const string DaggerThrow = "dagger_throw";
    public const string YoyoBlast = "yoyo_blast";
    public const string RocketPunch = "rocket_punch";
    public const string GloveThump = "glove_thump";
    public const string GuitarLaser = "guitar_laser";
    public const string GuitarBlast = "guitar_blast";
    public const string GuitarNotes = "guitar_notes";
    public const string WandArrow = "wand_arrow";
    public const string WandCrate = "wand_crate";
    public const string WandTeleport = "wand_teleport";
}
