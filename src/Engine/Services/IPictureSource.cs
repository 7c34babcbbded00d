namespace WobbleDuel.Engine.Services;

/// <summary>
/// Fetches pictures by address for the game's own panels: from the web or from the game's read-only asset folder.
/// The answer comes later (possibly at once) through the returned request, which the main thread polls.
/// </summary>
public interface IPictureSource
{
    /// <summary>Starts fetching <paramref name="address"/>; never throws: a refused address gives a failed request.</summary>
    PictureRequest Fetch(string address);
}
