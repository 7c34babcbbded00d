using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>A health bar and a round-end zone of several boxes, each able to end the round: the round counts one win.</summary>
public sealed class RoundEndOnceTests
{
    /// <summary>Where the zone's second box lies, apart from its first.</summary>
    private static readonly Vector2 secondBox = new(0f, 20f);

    public enum Order
    {
        BarThenZone,
        ZoneThenBar,
        SameStep,
    }

    [Theory]
    [InlineData(Order.BarThenZone, true)]
    [InlineData(Order.BarThenZone, false)]
    [InlineData(Order.ZoneThenBar, true)]
    [InlineData(Order.ZoneThenBar, false)]
    [InlineData(Order.SameStep, true)]
    [InlineData(Order.SameStep, false)]
    public void BarAndZoneBothEndingTheRound_CountOneWin(Order order, bool popup)
    {
        var world = new BarreWorld(popup: popup);
        var zone = world.Object("Zone de fin");
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.Offset = secondBox - zone.Transform.Position.Xy();
            c.Size = new Vector2(4f, 1f);
        });
        world.Step();

        // The left bar empties (a right win); a right-side body lands in the zone's second box (a left win).
        switch (order)
        {
            case Order.BarThenZone:
                world.Left.Hp = 0f;
                world.Step();
                LandInZone(world);
                break;
            case Order.ZoneThenBar:
                LandInZone(world);
                world.Left.Hp = 0f;
                world.Step();
                break;
            case Order.SameStep:
                world.Left.Hp = 0f;
                LandInZone(world);
                break;
        }

        world.Step(5);

        Assert.Equal(1, world.Manager.GaucheVictory + world.Manager.DroiteVictory);
        Assert.All(zone.GetComponents<Collider2D>(), c => Assert.False(c.Enabled));
    }

    private static void LandInZone(BarreWorld world)
    {
        var part = world.Runtime.ActiveScene.CreateObject("Jambe d");
        part.Layer = Layers.RightBody;
        part.Transform.Position = new Vector3(secondBox, 0f);
        part.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
        part.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f);
        world.Step();
    }
}
