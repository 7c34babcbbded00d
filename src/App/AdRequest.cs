using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>
/// An ad the program has the game's ad layer ask for right after it starts (--ad-request), so that the placeholder
/// panels can be seen, and their screenshots taken, without playing up to the moment the game asks for them.
/// </summary>
public sealed class AdRequest
{
    /// <summary>Every request, by name.</summary>
    public static IReadOnlyList<AdRequest> All { get; } =
    [
        new("interstitial", "an interstitial, as at a round's end (closable after 2 s)", a => a.showInsert()),
        new("video", "a rewarded video, as the survival video button does (5 s, then its toasts)", a => a.showVideo(null, null)),
        new("fullscreen-video", "a full-screen video interstitial (closable after 2 s)", a => a.showFullScreenVideo()),
    ];

    private readonly Action<ADManager> ask;

    private AdRequest(string name, string description, Action<ADManager> ask)
    {
        Name = name;
        Description = description;
        this.ask = ask;
    }

    public string Name { get; }

    public string Description { get; }

    public static AdRequest? Find(string name) => All.FirstOrDefault(r => r.Name == name);

    /// <summary>Asks <paramref name="ads"/> for this ad, through the same operation the game would use.</summary>
    public void Ask(ADManager ads) => ask(ads);
}
