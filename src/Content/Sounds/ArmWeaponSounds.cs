using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The arm-steered weapons' sounds: the axe's slam into the ground, the spear's throw, the saw's growth.</summary>
internal static class ArmWeaponSounds
{
    // The axe coming down: a deep thump into the earth, the crack of stone breaking under it and a rumble that settles.
    internal static float[] AxeSlam()
    {
        const float seconds = 0.62f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 140f, endHz: 42f, glideSeconds: 0.06f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.16f);
        var crack = Noise(0.12f, seed: 601);
        BandPass(crack, startCenterHz: 2600f, endCenterHz: 900f, q: 1.4f);
        Decay(crack, attackSeconds: 0f, decaySeconds: 0.03f);
        MixInto(clip, crack, gain: 0.9f);
        var rumble = Noise(seconds, seed: 607);
        LowPass(rumble, startCutoffHz: 420f, endCutoffHz: 90f);
        Adsr(rumble, attackSeconds: 0.01f, decaySeconds: 0.2f, sustainLevel: 0.3f, releaseSeconds: 0.3f);
        MixInto(clip, rumble, gain: 1.6f, atSeconds: 0.01f);
        SoftClip(clip, drive: 1.6f);
        return clip;
    }

    // The javelin let fly: a quick grunt of effort in the shaft's flex and the air torn along it as it leaves the hand.
    internal static float[] SpearThrow()
    {
        const float seconds = 0.4f;
        var air = Noise(seconds, seed: 611);
        BandPass(air, startCenterHz: 600f, endCenterHz: 2400f, q: 1.2f);
        Adsr(air, attackSeconds: 0.05f, decaySeconds: 0.12f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        var flex = Glide(Waveform.Triangle, seconds, startHz: 190f, endHz: 120f, glideSeconds: 0.05f);
        Decay(flex, attackSeconds: 0.002f, decaySeconds: 0.05f);
        MixInto(air, flex, gain: 0.7f);
        return air;
    }

    // The saw spinning up as its blade runs out: a motor's whine climbing in pitch, with the teeth's rasp over it.
    internal static float[] SawGrow()
    {
        const float seconds = 0.7f;
        var motor = Tone(Waveform.Saw, seconds, startHz: 110f, endHz: 330f);
        BandPass(motor, startCenterHz: 500f, endCenterHz: 1600f, q: 1.6f);
        var teeth = Noise(seconds, seed: 621);
        HighPass(teeth, cutoffHz: 2500f);
        Tremolo(teeth, rateHz: 60f, depth: 0.8f);
        MixInto(motor, teeth, gain: 0.35f);
        Adsr(motor, attackSeconds: 0.04f, decaySeconds: 0.1f, sustainLevel: 0.85f, releaseSeconds: 0.18f);
        return motor;
    }
}
