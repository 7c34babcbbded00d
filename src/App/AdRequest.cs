using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>
/// An ad the program has the game's ad layer ask for right after it starts, or a few seconds later (--ad-request),
/// so that the placeholder panels can be seen, and their screenshots taken, without playing up to the moment the
/// game asks for them.
/// </summary>
public sealed class AdRequest
{
    /// <summary>Every request, by name.</summary>
    public static IReadOnlyList<AdRequest> All { get; } =
    [
        new("interstitial", "an interstitial, as at a round's end (closable after 2 s)", a => a.showInsert()),
        new("video", "a rewarded video, as the survival video button does (5 s, then its toasts)", a => a.showVideo(null, null)),
        new("fullscreen-video", "a full-screen video interstitial (closable after 2 s)", a => a.showFullScreenVideo()),
        new("interstitial-later", "an interstitial 6 s after the start, over a fight under way (closable 2 s later)", a => a.showInsert(), 6f),
    ];

    private readonly Action<ADManager> ask;

    private AdRequest(string name, string description, Action<ADManager> ask, float seconds = 0f)
    {
        Name = name;
        Description = description;
        this.ask = ask;
        Seconds = seconds;
    }

    /// <summary>Real seconds after the start at which the ad layer asks; 0 for the first frame after it started.</summary>
    public float Seconds { get; }

    public string Name { get; }

    public string Description { get; }

    public static AdRequest? Find(string name) => All.FirstOrDefault(r => r.Name == name);

    /// <summary>Asks <paramref name="ads"/> for this ad, through the same operation the game would use.</summary>
    public void Ask(ADManager ads) => ask(ads);
}
