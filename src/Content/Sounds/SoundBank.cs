/*
 * Turns a table of names, peak levels and recipe methods into finished clips, and hands them out
 * by name. The first read of All, directly or through Get, runs BuildAll once; it renders each row
 * and passes the samples through Finish. That result is then shared for the life of the program,
 * while Names reads only the table and renders nothing. A new sound needs a recipe, a name
 * constant and a row here.
 */
using System.Collections.Frozen;
using WobbleDuel.Engine.Audio;
using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised when first asked for (a few milliseconds), so that no audio
/// file ships. The recipes live in one class per family (menus, weapons, hazards, each weapon's own);
/// this table gives each its name and peak level. Each recipe returns raw samples; <see cref="Finish"/>
/// then removes any DC offset, fades the edges against clicks and scales the clip to its peak level,
/// which is the clip's loudness in the mix.
/// </summary>
public static class SoundBank
{
    /// <summary>Below this, in Hz, nothing is audible on laptop speakers; it is cut to remove DC offset.</summary>
    private const float dcCutoffHz = 20f;

    /// <summary>
    /// Comes to 22 samples at 44100 Hz, short enough to keep the snap of clips that open at full
    /// level, such as those with a zero attack.
    /// </summary>
    private const float fadeInSeconds = 0.0005f;

    /// <summary>
    /// Comes to 353 samples. It is longer than the fade-in because a tail may still be ringing when
    /// its buffer ends.
    /// </summary>
    private const float fadeOutSeconds = 0.008f;

    /// <summary>
    /// Must stay above Names, because static initialisers run in textual order and Names reads this
    /// array at once. The delegates are only stored here, so no sound is rendered until BuildAll
    /// calls them. Peak is the absolute value of the loudest finished sample: to change a clip's
    /// level, edit it here, as a plain gain over a whole recipe is undone by Finish. Row order
    /// affects Names but not lookup by name.
    /// </summary>
    private static readonly (string Name, float Peak, Func<float[]> Render)[] recipes =
    [
        (SoundNames.Click, 0.6f, MenuSounds.Click),
        (SoundNames.Wrong, 0.7f, MenuSounds.Wrong),
        (SoundNames.Success, 0.8f, MenuSounds.Success),
        (SoundNames.HitLight, 0.8f, WeaponSounds.HitLight),
        (SoundNames.HitHeavy, 0.9f, WeaponSounds.HitHeavy),
        (SoundNames.Clash, 0.8f, WeaponSounds.Clash),
        (SoundNames.Whoosh, 0.6f, WeaponSounds.Whoosh),
        (SoundNames.Jump, 0.6f, PowerSounds.Jump),
        (SoundNames.Shield, 0.6f, PowerSounds.Shield),
        (SoundNames.ShieldPop, 0.7f, PowerSounds.ShieldPop),
        (SoundNames.Charge, 0.5f, PowerSounds.Charge),
        (SoundNames.Explosion, 0.9f, WeaponSounds.Explosion),
        (SoundNames.Shot, 0.85f, GunSounds.Shot),
        (SoundNames.Boing, 0.7f, HazardSounds.Boing),
        (SoundNames.Land, 0.5f, BodySounds.Land),
        (SoundNames.RoundEnd, 0.8f, MatchSounds.RoundEnd),
        (SoundNames.CountdownTick, 0.6f, MatchSounds.CountdownTick),
        (SoundNames.MineArm, 0.85f, HazardSounds.MineArm),
        (SoundNames.WoodKnock1, 0.8f, HazardSounds.WoodKnock1),
        (SoundNames.WoodKnock2, 0.8f, HazardSounds.WoodKnock2),
        (SoundNames.WoodKnock3, 0.8f, HazardSounds.WoodKnock3),
        (SoundNames.BoosterWhoosh, 0.6f, HazardSounds.BoosterWhoosh),
        (SoundNames.BodyBump1, 0.6f, BodySounds.BodyBump1),
        (SoundNames.BodyBump2, 0.55f, BodySounds.BodyBump2),
        (SoundNames.BodyBump3, 0.55f, BodySounds.BodyBump3),
        (SoundNames.BowDraw, 0.5f, BowSounds.BowDraw),
        (SoundNames.BowTwang, 0.7f, BowSounds.BowTwang),
        (SoundNames.BombThrow, 0.8f, BombSounds.BombThrow),
        (SoundNames.BigShot, 0.95f, GunSounds.BigShot),
        (SoundNames.SniperShot, 0.9f, GunSounds.SniperShot),
        (SoundNames.StarThrow, 0.75f, ThrowingSounds.StarThrow),
        (SoundNames.Fireball, 0.8f, ThrowingSounds.Fireball),
        (SoundNames.RocketLaunch, 0.75f, RocketSounds.RocketLaunch),
        (SoundNames.RocketBig, 0.85f, RocketSounds.RocketBig),
        (SoundNames.HookLaunch, 0.7f, GrappinSounds.HookLaunch),
        (SoundNames.HookBite, 0.9f, GrappinSounds.HookBite),
        (SoundNames.HookReel, 0.9f, GrappinSounds.HookReel),
        (SoundNames.PortalShot1, 0.33f, PortalSounds.PortalShot1),
        (SoundNames.PortalShot2, 0.33f, PortalSounds.PortalShot2),
        (SoundNames.PortalWarp, 0.8f, PortalSounds.PortalWarp),
        (SoundNames.DaggerThrow, 0.65f, DaggerSounds.DaggerThrow),
        (SoundNames.YoyoBlast, 0.85f, YoyoSounds.YoyoBlast),
        (SoundNames.RocketPunch, 0.75f, GloveSounds.RocketPunch),
        (SoundNames.GloveThump, 0.85f, GloveSounds.GloveThump),
        (SoundNames.BoomerangThrow, 0.7f, BoomerangSounds.BoomerangThrow),
        (SoundNames.BoomerangCatch, 0.75f, BoomerangSounds.BoomerangCatch),
        (SoundNames.BananaSlip, 0.7f, TrapSounds.BananaSlip),
        (SoundNames.Zap, 0.75f, TrapSounds.Zap),
        (SoundNames.FieldOn, 0.55f, TrapSounds.FieldOn),
        (SoundNames.Bind, 0.7f, TrapSounds.Bind),
        (SoundNames.AxeSlam, 0.8f, ArmWeaponSounds.AxeSlam),
        (SoundNames.SpearThrow, 0.55f, ArmWeaponSounds.SpearThrow),
        (SoundNames.SawGrow, 0.7f, ArmWeaponSounds.SawGrow),
        (SoundNames.KatanaFire, 0.8f, BladeSounds.KatanaFire),
        (SoundNames.SaberSwitch, 0.5f, BladeSounds.SaberSwitch),
        (SoundNames.SaberClash, 0.7f, BladeSounds.SaberClash),
        (SoundNames.SaberZap, 0.8f, BladeSounds.SaberZap),
        (SoundNames.ForcePunch, 0.75f, BladeSounds.ForcePunch),
        (SoundNames.LanceStab, 0.6f, LanceSounds.LanceStab),
        (SoundNames.ShieldCharge, 0.85f, BouclierSounds.ShieldCharge),
        (SoundNames.ShoeKick, 0.65f, BootSounds.ShoeKick),
        (SoundNames.ShoeBlast, 0.85f, BootSounds.ShoeBlast),
        (SoundNames.PickStrike, 0.85f, PiocheSounds.PickStrike),
        (SoundNames.ScytheGhost, 0.7f, FauxSounds.GhostSweep),
        (SoundNames.GuitarLaser, 0.85f, GuitarSounds.GuitarLaser),
        (SoundNames.GuitarBlast, 0.8f, GuitarSounds.GuitarBlast),
        (SoundNames.GuitarNotes, 0.75f, GuitarSounds.GuitarNotes),
        (SoundNames.WandArrow, 0.6f, WandSounds.WandArrow),
        (SoundNames.WandCrate, 0.7f, WandSounds.WandCrate),
        (SoundNames.WandTeleport, 0.6f, WandSounds.WandTeleport),
        (SoundNames.IceShot, 0.6f, IceSounds.IceShot),
        (SoundNames.IceGrow, 0.7f, IceSounds.IceGrow),
        (SoundNames.GauntletSnap, 0.7f, InfinityGauntletSounds.GauntletSnap),
        (SoundNames.ProtectionUp, 0.6f, InfinityGauntletSounds.ProtectionUp),
        (SoundNames.BlackHole, 0.8f, InfinityGauntletSounds.BlackHole),
        (SoundNames.TimeSlow, 0.6f, InfinityGauntletSounds.TimeSlow),
        (SoundNames.RayBeam, 0.7f, InfinityGauntletSounds.RayBeam),
        (SoundNames.Scramble, 0.6f, InfinityGauntletSounds.Scramble),
    ];

    /// <summary>
    /// Lazy runs BuildAll on one thread while others that ask wait for it, so all callers get the
    /// same dictionary. If a recipe throws, the exception is kept and thrown again on each later
    /// read.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> all = new(BuildAll);

    /// <summary>The game's clips by name, built once on first use.</summary>
    public static IReadOnlyDictionary<string, AudioClip> All => all.Value;

    /// <summary>
    /// Follows the table's order. The read-only wrapper keeps callers from casting the list back to
    /// an array and changing it.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(recipes.Select(recipe => recipe.Name).ToArray());

    /// <summary>
    /// The first call pays for rendering the whole table, not just the clip asked for. An unknown
    /// name throws, so a misspelling shows up at the call and not as a missing sound.
    /// </summary>
    public static AudioClip Get(string name) =>
        All.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound clip is named '{name}'.");

    /// <summary>
    /// Synthesises every clip afresh; the same recipes always give the same samples.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> BuildAll() =>
        recipes
            .Select(recipe => Finish(recipe.Name, recipe.Peak, recipe.Render()))
            .ToFrozenDictionary(clip => clip.Name);

    /// <summary>
    /// Works in place on the recipe's buffer and hands that same array to the clip, so a recipe
    /// must return a new array on each call and keep no reference to it.
    /// </summary>
    private static AudioClip Finish(string name, float peak, float[] samples)
    {
        // Comes first because it shifts sample values throughout, which would spoil both the
        // zeroed ends and the exact peak set below.
        HighPass(samples, dcCutoffHz);
        // Brings the first and last samples to exactly zero, even when a recipe stops in
        // mid-swing.
        FadeEdges(samples, fadeInSeconds, fadeOutSeconds);
        // Comes last so that the peak holds for the samples as delivered: a loudest sample of 1.5
        // with a peak of 0.6 gives a gain of 0.4. Scaling leaves the zeroed ends at zero, and an
        // all-zero buffer is left as it is.
        Normalize(samples, peak);
        return new AudioClip(name, SampleRate, samples);
    }
}
