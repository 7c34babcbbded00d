/*
 * Makes sure that two zones hit in one physics step yield a single win, for solid and for trigger
 * zones alike.
 */
using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Game;

public class EndgameSameStepTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TwoZonesTouchedInTheSameStep_CountOneWin(bool triggerZones)
    {
        var world = new EndgameWorld(triggerZones: triggerZones);
        var scene = world.Runtime.ActiveScene;
        // One part is placed in each zone, one scoring for left and one for right. Touch would run
        // a step per part, so they are built by hand and share the single step below.
        foreach (var (name, layer, at) in new[] { ("Jambe d", 11, EndgameWorld.ZoneCentre), ("Jambe", 8, new Vector3(30f, -6f, 0f)) })
        {
            var part = scene.CreateObject(name);
            part.Layer = layer;
            part.Transform.Position = at;
            part.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
            part.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f);
        }

        world.Step();

        Assert.Equal(1, world.Manager.GaucheVictory + world.Manager.DroiteVictory);
        Assert.Equal(1, world.Manager.nombreParty);
    }
}
