/*
 * Checks how the rating prompt is set up in the fight scene. One test steps the default fight once
 * and expects the prompt and its answers to exist but stay switched off. The other registers a
 * rating address and expects it on the round-end zones, whichever arena they belong to.
 */
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class RatingPromptContentTests
{
    [Fact]
    public void TheRatingPromptIsThereButNotShown()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime);
        runtime.LoadScene(SceneNames.Fight);
        runtime.Step();

        var rate = runtime.Find(ObjectNames.Rate);
        Assert.NotNull(rate);
        Assert.False(rate!.GetComponent<SpriteRenderer>()!.Enabled);
        foreach (var answer in new[] { ObjectNames.Yes, ObjectNames.No })
        {
            // The answers are children of the prompt with their own colliders, so hiding the
            // sprite is not enough: each collider must be off too, or an unseen answer could still
            // be hit.
            var collider = runtime.Find(answer)?.GetComponent<BoxCollider2D>();
            Assert.NotNull(collider);
            Assert.False(collider!.Enabled);
            Assert.True(collider.Transform.IsChildOf(rate.Transform));
        }

        Assert.DoesNotContain(runtime.Services.Log.GetRecentLines(), l => l.Contains("\"Rate\"", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryRoundEndZoneOfEveryArenaOpensTheConfiguredRatingPage()
    {
        const string address = "https://example.org/rate";
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime, new MatchSetup { Ads = new AdSettings(AdsMode.Off, AdRegion.EN, RatingAddress: address) });
        runtime.LoadScene(SceneNames.Fight);

        // Inactive objects are included so that zones of arenas not in play are checked as well.
        var zones = runtime.FindObjectsOfType<endgame>(includeInactive: true);
        // The minimum count keeps the check below from passing on an empty or shortened list.
        Assert.True(zones.Count >= 28, $"{zones.Count} zones");
        Assert.All(zones, zone => Assert.Equal(address, zone.RateUrl));
    }
}
