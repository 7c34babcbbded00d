using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The fight scene's own round-end zone "Zone de chute", under every arena and below the arena bounds: whatever the
/// arena, a fighter that falls out of it (or out of an arena without bounds) loses the round there.
/// </summary>
public static class FallZone
{
    public const string Name = "Zone de chute";

    /// <summary>A trigger on the ground layer, so that it meets both fighters' bodies.</summary>
    public static endgame Build(Scene scene, string rateUrl)
    {
        var zone = scene.CreateObject(Name);
        zone.Layer = Layers.Ground;
        zone.Transform.Position = new Vector3(ArenaTuning.FallZoneCenter, 0f);
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = ArenaTuning.FallZoneSize;
            c.IsTrigger = true;
        });
        return zone.AddComponent<endgame>(e => e.RateUrl = rateUrl);
    }
}
