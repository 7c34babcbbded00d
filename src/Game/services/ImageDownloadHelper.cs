using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Present on the ad panels' content; it has no data and does nothing (the panel downloads its own pictures).</summary>
public sealed class ImageDownloadHelper : Component
{
}
