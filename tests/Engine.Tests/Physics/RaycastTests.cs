using System.Numerics;

namespace WobbleDuel.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// A ray down onto two stacked crates and a trigger over them: it reports the nearest solid hit (the trigger is
    /// passed through), and casting it every step, as a falling meteor looks for its landing, allocates nothing.
    /// </summary>
    [Fact]
    public void Raycast_FindsTheNearestSolid_AndAllocatesNothing()
    {
        var scene = new TestScene().WithoutGravity();
        scene.Crate(0f, 0f, setup: b => b.BodyType = Engine.Physics.RigidbodyType2D.Static, name: "Low");
        scene.Crate(0f, 2f, setup: b => b.BodyType = Engine.Physics.RigidbodyType2D.Static, name: "High");
        var trigger = scene.Create("Trigger");
        trigger.Transform.Position = new Vector3(0f, 4f, 0f);
        trigger.AddComponent<Engine.Physics.CircleCollider2D>(c =>
        {
            c.Radius = 0.5f;
            c.IsTrigger = true;
        });
        scene.Step();

        Engine.Physics.RaycastHit2D? hit = null;
        void Cast() => hit = scene.Runtime.Physics.Raycast(new Vector2(0f, 6f), -Vector2.UnitY, 20f);
        Cast();
        var before = AllocationMeter.Start();
        for (var i = 0; i < 100; i++)
        {
            Cast();
        }

        Assert.Equal(0, before.Bytes);
        Assert.Equal("High", hit!.Value.Collider.Name);
        Assert.Equal(2.5f, hit.Value.Point.Y, 3);
        Assert.Equal(3.5f, hit.Value.Distance, 3);
    }
}
