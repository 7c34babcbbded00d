using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>The scenery match start dresses: the background strip, the sun and the clouds (both off until an arena turns them on).</summary>
public sealed record BackdropParts(LineRenderer Strip, GameObject Sun, GameObject Clouds);
