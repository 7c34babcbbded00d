using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

public class TeleportTests
{
    /// <summary>
    /// The slow teleporter above the left fighter: untouched for 32 steps after it is switched on, intangible on the
    /// 33rd, carried on the 34th to the object plus a tenth of its lead over the torso, and from the 35th given back its
    /// colliders and its arrival speed (x / 1.1), the object put away. A part with its own lifetime keeps its collider.
    /// </summary>
    [Theory]
    [InlineData(32, false, false, true)]
    [InlineData(33, true, false, true)]
    [InlineData(34, true, true, true)]
    [InlineData(35, false, true, false)]
    public void Teleport_IsIntangibleAt33_CarriedAt34_RestoredAt35(int steps, bool intangible, bool carried, bool active)
    {
        var t = new TeleportWorld();
        var start = t.Chest.Transform.Position;
        var target = TeleportWorld.At.Y + ((TeleportWorld.At.Y - start.Y) / 10f);

        t.Teleporter.GameObject.SetActive(true);
        t.World.Step(steps);

        Assert.Equal(active ? steps : 0, t.Teleporter.time);
        Assert.Equal(intangible, t.BodyColliders().All(c => !c.Enabled));
        Assert.Equal(!intangible, t.BodyColliders().All(c => c.Enabled));
        Assert.True(t.Held.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(carried ? target : start.Y, t.Chest.Transform.Position.Y, 0.3f);
        Assert.Equal(active, t.Teleporter.GameObject.ActiveSelf);
        if (!active)
        {
            Assert.Equal(TeleportWorld.ArrivalX / teleport.VelocityDivisor, t.Chest.GetComponent<Rigidbody2D>()!.Velocity.X, 0.25f);
        }
    }

    /// <summary>Switched off mid-carry, the teleporter gives the fighter its colliders back at once; switched on again, it starts over.</summary>
    [Fact]
    public void Teleport_SwitchedOffMidCarry_GivesTheCollidersBack_AndStartsOverWhenSwitchedOnAgain()
    {
        var t = new TeleportWorld();
        t.Teleporter.GameObject.SetActive(true);
        t.World.Step(teleport.IntangibleAt);
        Assert.All(t.BodyColliders(), c => Assert.False(c.Enabled));

        t.Teleporter.GameObject.SetActive(false);

        Assert.All(t.BodyColliders(), c => Assert.True(c.Enabled));
        t.Teleporter.GameObject.SetActive(true);
        t.World.Step(teleport.IntangibleAt - 1);
        Assert.Equal(teleport.IntangibleAt - 1, t.Teleporter.time);
        Assert.All(t.BodyColliders(), c => Assert.True(c.Enabled));
    }

    /// <summary>The kit's fighters, a teleporter switched off 6 units above the left one, and a timed part in its hand.</summary>
    private sealed class TeleportWorld
    {
        public static readonly Vector3 At = new(KitWorld.LeftX, 8f, 0f);

        public const float ArrivalX = 2.2f;

        public TeleportWorld()
        {
            teleport teleporter = null!;
            GameObject held = null!;
            World = new KitWorld((w, scene) =>
            {
                held = scene.CreateObject("Tenu", w.Left.Hand);
                held.AddComponent<Rigidbody2D>(b => b.GravityScale = 0f);
                held.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                held.AddComponent<DestroyInTime>(d => d.Enabled = false);

                var obj = scene.CreateObject("Teleportation");
                obj.Transform.Position = At;
                teleporter = obj.AddComponent<teleport>(p =>
                {
                    p.Corps = w.Left.Chest;
                    p.PointToChange = w.Left.Root;
                    p.xVeloce = ArrivalX;
                });
                obj.SetActive(false);
            });
            Teleporter = teleporter;
            Held = held;
        }

        public KitWorld World { get; }

        public teleport Teleporter { get; }

        public GameObject Held { get; }

        public GameObject Chest => World.Left.Chest;

        public List<Collider2D> BodyColliders() =>
            [.. World.Left.Root.GetComponentsInChildren<Collider2D>().Where(c => c.GameObject != Held)];
    }
}
