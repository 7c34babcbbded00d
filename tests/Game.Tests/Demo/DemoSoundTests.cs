/*
 * Advances the demo step by step until the chain's first land knock is pending, then checks the
 * source and volume of the knocks made by the time it has settled. Requests must stay in
 * Audio.Pending between steps, because the closing check compares its count before and after 50
 * quiet steps.
 */
using WobbleDuel.Content.Demo;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;

namespace WobbleDuel.Game.Tests.Demo;

public class DemoSoundTests
{
    [Fact]
    public void ChainKnocksWhenItLandsAndNotBefore()
    {
        var demo = new DemoRun();
        var player = demo.Object(DemoScene.SoundName).GetComponent<SoundPlayer>();
        var firstKnock = -1;
        for (var i = 0; i < 150 && firstKnock < 0; i++)
        {
            demo.Runtime.Step();
            if (demo.Runtime.Audio.Pending.Any(r => r.Clip.Name == SoundNames.Land))
            {
                firstKnock = i;
                Assert.True(demo.ChainClearance() < 0.05f, "the chain knocked before it touched anything");
            }
        }

        // firstKnock keeps -1 when 150 steps pass in silence, so this fails for that case and also
        // for a knock in the very first step.
        Assert.True(firstKnock > 0, "the chain never knocked");
        demo.Runtime.Step(100);
        var knocks = demo.Runtime.Audio.Pending.Where(r => r.Clip.Name == SoundNames.Land).ToArray();
        Assert.All(knocks, k => Assert.Same(player, k.Source));
        Assert.All(knocks, k => Assert.InRange(k.Volume, 0.01f, DemoLayout.SoundVolume));

        // Hits of different speeds sound different; the settled chain is silent.
        Assert.True(knocks.Select(k => k.Volume).Distinct().Count() > 1);
        demo.Runtime.Step(50);
        Assert.Equal(knocks.Length, demo.Runtime.Audio.Pending.Count(r => r.Clip.Name == SoundNames.Land));
    }
}
