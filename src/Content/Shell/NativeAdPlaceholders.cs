namespace WobbleDuel.Content.Shell;

/// <summary>The ads the desktop shell answers native requests with, in turn. Pictures live in Assets/Ads.</summary>
public static class NativeAdPlaceholders
{
    /// <summary>Name of the click button's background picture, without ".png".</summary>
    public const string ButtonPicture = "native-button";

    public static readonly IReadOnlyList<NativeAdPlaceholder> All =
    [
        new("立即对战", "Duel now", "wobble-logo.png", "duel-poster.png"),
        new("挑战生存", "Try survival", "wobble-logo.png", "survival-poster.png"),
        new("马上试玩", "Play now", "wobble-logo.png", ""),
    ];
}
