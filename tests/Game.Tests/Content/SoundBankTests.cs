using WobbleDuel.Content.Sounds;

namespace WobbleDuel.Game.Tests.Content;

public class SoundBankTests
{
    // Below this RMS a clip would be inaudible next to the others.
    private const double rmsFloor = 0.03;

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
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void Clip_IsAudibleCleanAndOfItsLength(string name, double minSeconds, double maxSeconds)
    {
        var clip = SoundBank.Get(name);

        Assert.Equal(name, clip.Name);
        Assert.Equal(44100, clip.SampleRate);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        Assert.All(clip.Samples, sample => Assert.True(float.IsFinite(sample) && MathF.Abs(sample) <= 1f, $"sample {sample}"));
        var rms = Math.Sqrt(clip.Samples.Average(sample => (double)sample * sample));
        Assert.True(rms > rmsFloor, $"RMS {rms:0.0000}");
        Assert.True(MathF.Abs(clip.Samples[^1]) < 1e-3f, "clip must end silent, or it clicks when it stops");
    }

    [Fact]
    public void Table_CoversEveryClip()
    {
        var tested = Clips.Select(row => (string)row[0]).Order();

        Assert.Equal(SoundBank.Names.Order(), tested);
        Assert.Equal(SoundBank.Names.Order(), SoundBank.All.Keys.Order());
    }

    [Fact]
    public void BuildAll_IsSampleIdenticalEveryTime()
    {
        var first = SoundBank.BuildAll();
        var second = SoundBank.BuildAll();

        Assert.All(first, pair => Assert.Equal(pair.Value.Samples, second[pair.Key].Samples));
    }
}
