/*
 * Checks the game's sound clips as data and as heard in a fight. Two tables drive most of it: one
 * gives each clip's allowed length, the other the pair of clips its loudness must lie between,
 * measured by LoudestRms. Further tests feed sine tones through the band-pass filter, drop things
 * onto arena hazards and read which clips the audio queue holds. The last ones build the bank
 * afresh to show that it comes out the same each time and still matches a stored hash, so nearly
 * any change to a clip's samples shows up here.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SoundBankTests
{
    // Below this RMS a clip would be inaudible next to the others.
    private const double rmsFloor = 0.03;

    /// <summary>
    /// Each row gives a clip and the shortest and longest length allowed, in seconds.
    /// Table_CoversEveryClip compares these names with the bank's, so a clip added to the bank
    /// needs exactly one row here, and a removed clip must lose its row.
    /// </summary>
    public static TheoryData<string, double, double> Clips => new()
    {
        { SoundNames.Click, 0.03, 0.12 },
        { SoundNames.CountdownTick, 0.05, 0.2 },
        { SoundNames.Charge, 0.05, 0.2 },
        { SoundNames.Land, 0.08, 0.25 },
        { SoundNames.HitLight, 0.08, 0.3 },
        { SoundNames.ShieldPop, 0.1, 0.3 },
        { SoundNames.Jump, 0.15, 0.4 },
        { SoundNames.Whoosh, 0.15, 0.45 },
        { SoundNames.Wrong, 0.2, 0.5 },
        { SoundNames.Shot, 0.2, 0.6 },
        { SoundNames.HitHeavy, 0.25, 0.6 },
        { SoundNames.Shield, 0.3, 0.8 },
        { SoundNames.Boing, 0.3, 0.8 },
        { SoundNames.Success, 0.5, 1.0 },
        { SoundNames.Clash, 0.5, 1.2 },
        { SoundNames.RoundEnd, 0.8, 1.5 },
        { SoundNames.Explosion, 0.8, 1.5 },
        { SoundNames.MineArm, 0.06, 0.15 },
        { SoundNames.WoodKnock1, 0.1, 0.3 },
        { SoundNames.WoodKnock2, 0.1, 0.3 },
        { SoundNames.WoodKnock3, 0.1, 0.3 },
        { SoundNames.BoosterWhoosh, 0.3, 0.7 },
        { SoundNames.BodyBump1, 0.08, 0.25 },
        { SoundNames.BodyBump2, 0.08, 0.25 },
        { SoundNames.BodyBump3, 0.08, 0.25 },
        { SoundNames.BowDraw, 0.2, 0.4 },
        { SoundNames.BowTwang, 0.15, 0.35 },
        { SoundNames.BombThrow, 0.3, 0.5 },
        { SoundNames.BigShot, 0.2, 0.7 },
        { SoundNames.SniperShot, 0.2, 0.6 },
        { SoundNames.StarThrow, 0.15, 0.4 },
        { SoundNames.Fireball, 0.5, 1.2 },
        { SoundNames.RocketLaunch, 0.4, 0.7 },
        { SoundNames.RocketBig, 0.9, 1.3 },
        { SoundNames.HookLaunch, 0.25, 0.45 },
        { SoundNames.HookBite, 0.15, 0.35 },
        { SoundNames.HookReel, 0.25, 0.45 },
        { SoundNames.PortalShot1, 0.2, 0.4 },
        { SoundNames.PortalShot2, 0.2, 0.4 },
        { SoundNames.PortalWarp, 0.45, 0.8 },
        { SoundNames.DaggerThrow, 0.35, 0.5 },
        { SoundNames.YoyoBlast, 0.4, 0.7 },
        { SoundNames.RocketPunch, 0.5, 0.7 },
        { SoundNames.GloveThump, 0.15, 0.3 },
        { SoundNames.BoomerangThrow, 0.4, 0.6 },
        { SoundNames.BoomerangCatch, 0.1, 0.25 },
        { SoundNames.BananaSlip, 0.4, 0.6 },
        { SoundNames.Zap, 0.25, 0.4 },
        { SoundNames.FieldOn, 0.6, 0.8 },
        { SoundNames.Bind, 0.35, 0.55 },
        { SoundNames.AxeSlam, 0.5, 0.8 },
        { SoundNames.SpearThrow, 0.3, 0.5 },
        { SoundNames.SawGrow, 0.55, 0.85 },
        { SoundNames.KatanaFire, 0.6, 0.9 },
        { SoundNames.SaberSwitch, 0.4, 0.7 },
        { SoundNames.SaberClash, 0.3, 0.5 },
        { SoundNames.SaberZap, 0.45, 0.75 },
        { SoundNames.ForcePunch, 0.35, 0.6 },
        { SoundNames.LanceStab, 0.15, 0.3 },
        { SoundNames.ShieldCharge, 0.5, 0.8 },
        { SoundNames.ShoeKick, 0.25, 0.4 },
        { SoundNames.ShoeBlast, 0.5, 0.8 },
        { SoundNames.PickStrike, 0.4, 0.6 },
        { SoundNames.ScytheGhost, 0.75, 1.0 },
        { SoundNames.GuitarLaser, 0.6, 0.8 },
        { SoundNames.GuitarBlast, 0.65, 0.85 },
        { SoundNames.GuitarNotes, 0.6, 0.8 },
        { SoundNames.WandArrow, 0.3, 0.5 },
        { SoundNames.WandCrate, 0.35, 0.55 },
        { SoundNames.WandTeleport, 0.5, 0.7 },
        { SoundNames.IceShot, 0.3, 0.55 },
        { SoundNames.IceGrow, 0.7, 1.0 },
        { SoundNames.GauntletSnap, 0.6, 0.8 },
        { SoundNames.ProtectionUp, 0.45, 0.65 },
        { SoundNames.BlackHole, 0.8, 1.0 },
        { SoundNames.TimeSlow, 0.9, 1.1 },
        { SoundNames.RayBeam, 0.35, 0.55 },
        { SoundNames.Scramble, 0.6, 0.8 },
    };

    /// <summary>
    /// Clips that stand in for or beside others in the mix, with the existing clips their loudest 50 ms must sit
    /// between: the block knocks among the hits they replaced, the body bumps above a landing and below a slap, the
    /// pad's rush with the other air and spring sounds, the mine's beep among the ticks and hits.
    /// </summary>
    public static TheoryData<string, string, string> Balance => new()
    {
        { SoundNames.WoodKnock1, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.WoodKnock2, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.WoodKnock3, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.BodyBump1, SoundNames.Land, SoundNames.HitLight },
        { SoundNames.BodyBump2, SoundNames.Land, SoundNames.HitLight },
        { SoundNames.BodyBump3, SoundNames.Land, SoundNames.HitLight },
        { SoundNames.BoosterWhoosh, SoundNames.Whoosh, SoundNames.Jump },
        { SoundNames.MineArm, SoundNames.Click, SoundNames.HitHeavy },
        { SoundNames.BombThrow, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.StarThrow, SoundNames.Land, SoundNames.Clash },
        { SoundNames.Fireball, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.RocketLaunch, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.RocketBig, SoundNames.Shot, SoundNames.Explosion },
        { SoundNames.HookLaunch, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.HookBite, SoundNames.Land, SoundNames.Clash },
        { SoundNames.HookReel, SoundNames.Land, SoundNames.Clash },
        { SoundNames.PortalShot1, SoundNames.Land, SoundNames.Clash },
        { SoundNames.PortalShot2, SoundNames.Land, SoundNames.Clash },
        { SoundNames.PortalWarp, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.DaggerThrow, SoundNames.Land, SoundNames.Clash },
        { SoundNames.YoyoBlast, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.RocketPunch, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.GloveThump, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.BoomerangThrow, SoundNames.Land, SoundNames.Clash },
        { SoundNames.BoomerangCatch, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.BananaSlip, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.Zap, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.FieldOn, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.Bind, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.AxeSlam, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.SpearThrow, SoundNames.Land, SoundNames.Clash },
        { SoundNames.SawGrow, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.KatanaFire, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.SaberSwitch, SoundNames.Whoosh, SoundNames.HitHeavy },
        { SoundNames.SaberClash, SoundNames.Clash, SoundNames.HitHeavy },
        { SoundNames.SaberZap, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.ForcePunch, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.LanceStab, SoundNames.Land, SoundNames.Clash },
        { SoundNames.ShieldCharge, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.ShoeKick, SoundNames.Land, SoundNames.Clash },
        { SoundNames.ShoeBlast, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.PickStrike, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.ScytheGhost, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.GuitarLaser, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.GuitarBlast, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.GuitarNotes, SoundNames.Land, SoundNames.Clash },
        { SoundNames.WandArrow, SoundNames.Land, SoundNames.Clash },
        { SoundNames.WandCrate, SoundNames.Land, SoundNames.HitHeavy },
        { SoundNames.WandTeleport, SoundNames.Land, SoundNames.Clash },
        { SoundNames.IceShot, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.IceGrow, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.GauntletSnap, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.ProtectionUp, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.BlackHole, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.TimeSlow, SoundNames.Land, SoundNames.Explosion },
        { SoundNames.RayBeam, SoundNames.Whoosh, SoundNames.Explosion },
        { SoundNames.Scramble, SoundNames.Land, SoundNames.Explosion },
    };

    /// <summary>A sine through the band-pass: kept near its centre, cut far either side of it; ratios of output to input level.</summary>
    public static TheoryData<float, float, float, double, double> BandPassCases => new()
    {
        { 1000f, 1000f, 4f, 0.9, 1.05 },
        { 250f, 1000f, 4f, 0, 0.1 },
        { 4000f, 1000f, 4f, 0, 0.1 },
        { 700f, 1000f, 1f, 0.5, 0.9 },
        { 8000f, 8000f, 10f, 0.9, 1.05 },
    };

    /// <summary>
    /// Checks one clip by itself: its name, sample rate and length, then its samples for range,
    /// overall level and a quiet ending.
    /// </summary>
    [Theory]
    [MemberData(nameof(Clips))]
    public void Clip_IsAudibleCleanAndOfItsLength(string name, double minSeconds, double maxSeconds)
    {
        var clip = SoundBank.Get(name);

        Assert.Equal(name, clip.Name);
        // LoudestRms counts its 50 ms window in samples at this rate, so the two must change
        // together.
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        // Full scale is -1 to 1. A single sample beyond it, or one that is infinite or not a
        // number, fails the clip.
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) <= 1f, $"sample {sample}"));
        // Root mean square over the whole clip, so long quiet stretches pull it down. Squaring in
        // double keeps small samples from losing precision.
        var rms = Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample));
        Assert.True(rms > rmsFloor, $"RMS {rms:0.0000}");
        // A clip that stops away from zero makes a jump in the waveform, so the last sample has to
        // be below a thousandth of full scale.
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-3f, "clip must end silent, or it clicks when it stops");
    }

    /// <summary>
    /// The two bounds are measured from the bank's own clips, not stored as numbers, so changing a
    /// reference clip such as Land or Explosion moves the limits of every row that uses it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Balance))]
    public void Clip_SitsBetweenTheClipsItPlaysAmong(string name, string quieter, string louder)
    {
        var level = LoudestRms(name);

        // Both ends count as inside. A row whose quieter clip is in fact the louder of the two
        // leaves no valid range and fails whatever the level.
        Assert.InRange(level, LoudestRms(quieter), LoudestRms(louder));
    }

    /// <summary>
    /// Each row gives the tone's frequency, the filter's centre and q, and the allowed ratio of
    /// output to input. With a centre of 1000 and q of 4, a tone at 1000 must keep at least 0.9 of
    /// its level, while tones two octaves away at 250 and 4000 may keep at most 0.1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BandPassCases))]
    public void BandPass_KeepsItsBandAndCutsTheRest(float hz, float centerHz, float q, double minRatio, double maxRatio)
    {
        var tone = SoundSynth.Tone(Waveform.Sine, 0.5f, hz);

        // The filter works in place: the tone array itself holds the result that is measured
        // below.
        SoundSynth.BandPass(tone, centerHz, q);

        // The last half, once the filter has settled; a steady sine's RMS is 1/sqrt(2).
        var settled = tone[(tone.Length / 2)..];
        // Multiplying by the square root of 2 undoes the sine's own factor, so an untouched tone
        // of amplitude 1 has an RMS of about 0.707 and a ratio of 1.
        var ratio = Math.Sqrt(settled.Average(sample => (double)sample * sample)) * Math.Sqrt(2);
        Assert.InRange(ratio, minRatio, maxRatio);
    }

    /// <summary>
    /// In the fight, something of a fighter dropped onto the first hazard of its kind: a weapon on a breakable block, a
    /// body on a bumper or a mine. Only the hazard's own clips may sound, and one of them must.
    /// </summary>
    [Theory]
    [InlineData(ArenaScript.Breaks, 9, Tags.Weapon, new[] { SoundNames.WoodKnock1, SoundNames.WoodKnock2, SoundNames.WoodKnock3 })]
    [InlineData(ArenaScript.Bumper, 11, Tags.Untagged, new[] { SoundNames.Boing })]
    [InlineData(ArenaScript.Mine, 11, Tags.Untagged, new[] { SoundNames.MineArm, SoundNames.Explosion })]
    public void InTheFight_AHazardSoundsOnlyItsOwnClips(ArenaScript script, int layer, string tag, string[] clips)
    {
        // Takes the first layout that holds a solid with the wanted script, so the test keeps
        // working when arenas are renumbered or reordered.
        var arena = ArenaHazardTests.Fight(ArenaLayouts.All.First(l => l.Solids.Any(s => s.Script == script)).Number);
        // The last arm stands for the mine, the one script in the rows above that has no arm of
        // its own. A new kind of hazard needs an arm here as well as a row.
        var piece = script switch
        {
            ArenaScript.Breaks => arena.Map.GetComponentsInChildren<BlockDes>()[0].GameObject,
            ArenaScript.Bumper => arena.Map.GetComponentsInChildren<blockrepul>()[0].GameObject,
            _ => arena.Map.GetComponentsInChildren<Trap>()[0].GameObject,
        };
        // Throws away the sounds queued while the fight was being set up, so that what is heard
        // later comes from the drop.
        arena.Runtime.Audio.Drain(_ => { });

        // The piece starts slightly off the hazard's centre and 1.2 away from it along y, so it
        // has to travel before it touches. Layer and tag come from the row because they decide
        // what the hazard takes it for.
        ArenaHazardTests.Drop(arena.Runtime, piece.Transform.Position.Xy() + new Vector2(0.2f, 1.2f), new Vector2(0f, -8f), layer, tag);
        arena.Run.Step(40);

        var heard = new List<string>();
        arena.Runtime.Audio.Drain(sound => heard.Add(sound.Clip.Name));
        // Needed beside the next check, which would pass on an empty list and so accept a silent
        // hazard.
        Assert.NotEmpty(heard);
        Assert.All(heard, name => Assert.Contains(name, clips));
    }

    /// <summary>
    /// Keeps the length table, the list of names and the built clips in step. The sorted sequences
    /// are compared item by item, so a missing, extra or repeated name fails while the order of the
    /// rows does not matter.
    /// </summary>
    [Fact]
    public void Table_CoversEveryClip()
    {
        var tested = Clips.Select(row => (string)row[0]).Order();

        Assert.Equal(SoundBank.Names.Order(), tested);
        Assert.Equal(SoundBank.Names.Order(), SoundBank.All.Keys.Order());
    }

    /// <summary>
    /// Builds the whole bank twice and compares the samples clip by clip. Recipes that use noise
    /// must therefore start from fixed seeds, or the stored hash in the next test could not hold
    /// either.
    /// </summary>
    [Fact]
    public void BuildAll_IsSampleIdenticalEveryTime()
    {
        var first = SoundBank.BuildAll();
        var second = SoundBank.BuildAll();

        Assert.All(first, pair => Assert.Equal(pair.Value.Samples, second[pair.Key].Samples));
    }

    /// <summary>
    /// Every clip's samples, bit for bit, as they were when this value was stored: a change to a recipe, a seed or a
    /// shared building block shows here. Store the new value only when a clip is meant to sound different.
    /// </summary>
    [Fact]
    public void BuildAll_GivesTheStoredSamples()
    {
        // Built afresh, so the hash covers what the recipes give now.
        var clips = SoundBank.BuildAll();

        // The usual starting value of 64-bit FNV-1a. Each step below XORs a value in and then
        // multiplies by the FNV prime, letting the product wrap at 64 bits. Whole characters and
        // samples are fed in, not single bytes, so a standard byte-wise FNV tool gives a different
        // result.
        var hash = 14695981039346656037UL;
        // The names are walked in the bank's own order, and the hash depends on that order: moving
        // a name in the list changes the value even when no clip sounds different.
        foreach (var name in SoundBank.Names)
        {
            // Mixing in the name ties the samples to their clip, so a rename or a swap of two
            // clips' samples shows as well.
            foreach (var c in name)
            {
                hash = (hash ^ c) * 1099511628211UL;
            }

            foreach (var sample in clips[name].Samples)
            {
                // The raw bits are hashed, so even the smallest rounding difference counts, and 0
                // and -0 differ. The cast to uint makes the value widen with zeros, so the sign
                // bit of a negative sample does not spread into the upper half.
                hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(sample)) * 1099511628211UL;
            }
        }

        Assert.Equal(1701010135699974483UL, hash);
    }

    /// <summary>The RMS of the clip's loudest 50 ms, which is what the ear compares between short clips.</summary>
    private static double LoudestRms(string name)
    {
        var samples = SoundBank.Get(name).Samples;
        // 2205 samples are 50 ms at 44100 per second. A shorter clip is measured as a whole: one
        // of 0.03 s has 1323 samples, and that becomes its window.
        var window = Math.Min(samples.Length, 2205);
        double sum = 0;
        var loudest = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            // A running sum of squares: each sample is added as it enters the window and taken out
            // once it has left, which spares summing the window again at each position.
            sum += (double)samples[i] * samples[i];
            // With a window of 2205, index 2205 is the first to push one out, namely sample 0.
            if (i >= window)
            {
                sum -= (double)samples[i - window] * samples[i - window];
            }

            // Only full windows count. The first is complete at index 2204, or at the last sample
            // when the clip is shorter than 50 ms.
            if (i >= window - 1)
            {
                loudest = Math.Max(loudest, sum);
            }
        }

        // The largest sum becomes a mean and then a root just once, at the end; as the window's
        // size is fixed, the largest sum also belongs to the loudest window.
        return Math.Sqrt(loudest / window);
    }
}
