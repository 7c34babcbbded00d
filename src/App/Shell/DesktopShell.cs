using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Shell;

/// <summary>
/// The desktop's stand-in for the phone shell around the game. With ads off it shows nothing and grants rewarded
/// videos at once; with placeholder ads it keeps the model of what the desktop draws over the game (banner,
/// interstitial, rewarded video, toasts), describes our own native ads for the game's panels to draw and lets the
/// player into a placeholder game centre. Time moves only through <see cref="Tick"/>, in real seconds, so a paused
/// game does not hold up a closing button. While an interstitial or a video covers the game, the game's time is
/// held, as a full-screen ad stops the game on the phone (<see cref="HoldWhileCovered"/>). Game calls and
/// <see cref="Tick"/> come from the main loop's thread.
/// </summary>
public sealed partial class DesktopShell : HostBridgeBase
{
    private readonly UrlOpener opener;
    private readonly List<ShellToast> toasts = [];
    private readonly HashSet<string> unknownLogged = new(StringComparer.Ordinal);
    private int nativeAdsAnswered;
    private ShellPanel? interstitial;
    private ShellPanel? video;
    private GameTime? gameClock;

    public DesktopShell(DebugLog log, UrlOpener opener, AdSettings settings)
        : base(log)
    {
        ArgumentNullException.ThrowIfNull(opener);
        ArgumentNullException.ThrowIfNull(settings);
        this.opener = opener;
        Settings = settings;
    }

    public AdSettings Settings { get; }

    public AdsMode Mode => Settings.Ads;

    /// <summary>The banner strip while one is shown.</summary>
    public ShellPanel? Banner { get; private set; }

    /// <summary>The interstitial (or full-screen video) panel while one is open.</summary>
    public ShellPanel? Interstitial
    {
        get => interstitial;
        private set
        {
            interstitial = value;
            HoldIfCovered();
        }
    }

    /// <summary>The rewarded video panel while one is playing.</summary>
    public ShellPanel? Video
    {
        get => video;
        private set
        {
            video = value;
            HoldIfCovered();
        }
    }

    /// <summary>True while an interstitial or a video covers the game; the banner leaves it in view.</summary>
    public bool CoversGame => interstitial is not null || video is not null;

    /// <summary>Toasts on screen, oldest first.</summary>
    public IReadOnlyList<ShellToast> Toasts => toasts;

    /// <summary>Set once the game asked to exit; the desktop closes its window.</summary>
    public bool ExitRequested { get; private set; }

    /// <summary>
    /// From now on the game's time stands still whenever a panel covers the game, and runs on from where it stood
    /// when the last one closes. The banner holds nothing.
    /// </summary>
    public void HoldWhileCovered(GameTime clock)
    {
        ArgumentNullException.ThrowIfNull(clock);
        gameClock?.Release(this);
        gameClock = clock;
        HoldIfCovered();
    }

    /// <summary>Advances the panels and toasts by <paramref name="realSeconds"/> of real time.</summary>
    public void Tick(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds))
        {
            throw new ArgumentOutOfRangeException(nameof(realSeconds), realSeconds, "time cannot run backwards");
        }

        for (var i = toasts.Count - 1; i >= 0; i--)
        {
            var left = toasts[i].SecondsLeft - realSeconds;
            if (left <= 0f)
            {
                toasts.RemoveAt(i);
            }
            else
            {
                toasts[i] = toasts[i] with { SecondsLeft = left };
            }
        }

        if (Banner is not null)
        {
            Banner.Elapsed += realSeconds;
        }

        if (Interstitial is not null)
        {
            Interstitial.Elapsed += realSeconds;
        }

        if (Video is not null)
        {
            Video.Elapsed += realSeconds;
            if (Video.Finished)
            {
                Video = null;
                GrantVideo();
            }
        }
    }

    /// <summary>The interstitial's close button: true iff a panel was open and could already be closed.</summary>
    public bool CloseInterstitial()
    {
        if (Interstitial is not { CanClose: true })
        {
            return false;
        }

        Interstitial = null;
        return true;
    }

    /// <summary>The video's close button: closing before the end forfeits the reward. True iff a video was playing.</summary>
    public bool CloseVideo()
    {
        if (Video is null)
        {
            return false;
        }

        Video = null;
        RaiseCallback("onVideoClose", null);
        return true;
    }

    private void HoldIfCovered()
    {
        if (CoversGame)
        {
            gameClock?.Hold(this);
        }
        else
        {
            gameClock?.Release(this);
        }
    }

    /// <summary>Opens the configured rating page, if any.</summary>
    public void OpenRatingPage() => OpenPage(Settings.RatingAddress, "rating");

    protected override void OnCall(string method, IReadOnlyList<object> args) => Perform(method, args);

    protected override int OnCallInt(string method, IReadOnlyList<object> args)
    {
        if (method == "getGGtype")
        {
            return Mode == AdsMode.Placeholder ? ShellTuning.AdTypePlaceholder : ShellTuning.AdTypeOff;
        }

        Perform(method, args);
        return 0;
    }

    protected override string OnCallString(string method, IReadOnlyList<object> args)
    {
        Perform(method, args);
        return string.Empty;
    }
}
