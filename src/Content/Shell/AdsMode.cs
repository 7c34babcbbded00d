namespace WobbleDuel.Content.Shell;

/// <summary>How the desktop stands in for the phone's ad shell.</summary>
public enum AdsMode
{
    /// <summary>No ads on screen; a rewarded video counts as watched at once.</summary>
    Off,

    /// <summary>Labelled placeholder panels where the phone would show ads.</summary>
    Placeholder,
}
