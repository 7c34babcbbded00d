using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.L10n;

/// <summary>How a word picture is painted: glyph height in world units, stroke and plate colours.</summary>
public sealed record WordLook(float TextHeight, Color Ink, Color Shadow, Color Plate, Color Edge);
