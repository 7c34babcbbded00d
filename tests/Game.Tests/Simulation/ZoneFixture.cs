using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

/// <summary>A round-end zone laid into a running fight where a fighter stands, to end a round by a zone on demand.</summary>
internal static class ZoneFixture
{
    /// <summary>Lays the trigger "Zone de fin" on the ground layer over the body named <paramref name="body"/>, which touches it on the next step.</summary>
    public static endgame LayUnder(Runtime runtime, string body)
    {
        var zone = runtime.ActiveScene.CreateObject("Zone de fin");
        zone.Layer = Layers.Ground;
        zone.Transform.Position = runtime.Find(body)!.Transform.Position;
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(1f, 1f);
            c.IsTrigger = true;
        });
        return zone.AddComponent<endgame>();
    }
}
