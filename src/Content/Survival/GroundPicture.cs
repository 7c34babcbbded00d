using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The picture of a piece of the survival ground in two layers: its plain soil, and everything drawn over the soil.
/// Drawn with every piece's soil under every piece's detail, pictures that overlap a little show no seam where two
/// pieces meet.
/// </summary>
internal sealed record GroundPicture(Sprite Body, Sprite Detail)
{
    /// <summary>The ground's picture of <paramref name="outline"/> around its origin, split (the painter lays the soil first).</summary>
    public static GroundPicture Paint(string name, Vector2[] outline)
    {
        var painted = SurvivalSolids.Paint(name, outline, SurvivalMapTuning.FloorTiles);
        return new GroundPicture(new Sprite(name, [painted.Shapes[0]]), new Sprite($"{name} {SurvivalSolids.DetailName}", [.. painted.Shapes.Skip(1)]));
    }
}
