using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Engine.Tests.Core;

/// <summary>
/// What a fight does every step, each in a small scene: pooled objects switched on and off, fingers held on a
/// joystick or pressed again and again, and bodies knocking together with components listening. After a warm-up
/// none of it may leave garbage of the engine's own.
/// </summary>
public sealed class SteadyStepAllocationTests
{
    public enum Work
    {
        SwitchingAPooledShotOnAndOff,
        HoldingAFingerOnAnElement,
        PressingAnElementAgainAndAgain,
    }

    [Theory]
    [InlineData(Work.SwitchingAPooledShotOnAndOff)]
    [InlineData(Work.HoldingAFingerOnAnElement)]
    [InlineData(Work.PressingAnElementAgainAndAgain)]
    public void A_steady_step_allocates_nothing(Work work)
    {
        var step = Prepare(work, out var heard);
        var allocated = Measure(step);

        Assert.True(heard() >= 10, $"the work happened {heard()} times");
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// The library allocates as bodies touch, so the same hops are run without listeners: the calls to them must
    /// cost nothing on top.
    /// </summary>
    [Fact]
    public void Contact_calls_to_listeners_cost_nothing_on_top_of_the_physics()
    {
        var heardSteps = Hops(listen: true, out var heard);
        var quietSteps = Hops(listen: false, out _);
        var withListeners = Measure(heardSteps);
        var without = Measure(quietSteps);

        Assert.True(heard() >= 10, $"the ball touched down {heard()} times");
        Assert.Equal(without, withListeners);
    }

    private static long Measure(Action<int> step)
    {
        for (var i = 0; i < 200; i++)
        {
            step(i);
        }

        var meter = AllocationMeter.Start();
        for (var i = 200; i < 400; i++)
        {
            step(i);
        }

        return meter.Bytes;
    }

    /// <summary>A ball hopping off the ground every 20 steps: a begin and an end each time, heard on both sides if <paramref name="listen"/>.</summary>
    private static Action<int> Hops(bool listen, out Func<int> heard)
    {
        var scene = new TestScene();
        var ground = scene.Ground();
        var ball = scene.Ball(0f, 0.5f);
        var counter = new ContactCounter();
        if (listen)
        {
            ground.GameObject.AddComponent<ContactCounter>();
            counter = ball.GameObject.AddComponent<ContactCounter>();
        }

        heard = () => counter.Enters;
        return i =>
        {
            if (i % 20 == 0)
            {
                ball.Velocity = new Vector2(0f, 0.6f);
            }

            scene.Step();
        };
    }

    private static Action<int> Prepare(Work work, out Func<int> heard)
    {
        var scene = new TestScene();
        switch (work)
        {
            case Work.SwitchingAPooledShotOnAndOff:
            {
                // A shot with a body and a child, both with components that hear being switched. (A collider
                // switched on builds its fixtures afresh, which the physics library allocates.)
                var shot = scene.Create("Shot");
                shot.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
                var counter = shot.AddComponent<EnableCounter>();
                scene.Create("Trail", shot).AddComponent<EnableCounter>();
                heard = () => counter.Enables;
                return i =>
                {
                    shot.SetActive(i % 2 == 0);
                    scene.Step();
                };
            }

            default:
            {
                var canvas = scene.Create("Canvas").AddComponent<Canvas>();
                scene.Create("Label", canvas.GameObject).AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(600f, 600f));
                var pad = scene.Create("Pad", canvas.GameObject);
                pad.AddComponent<RectTransform>(r => r.SizeDelta = new Vector2(400f, 400f));
                pad.AddComponent<UiImage>();
                var log = pad.AddComponent<PointerCounter>();
                var pressing = work == Work.PressingAnElementAgainAndAgain;
                heard = () => pressing ? log.Downs : log.Drags;
                return i =>
                {
                    if (pressing && i % 2 == 1)
                    {
                        scene.Release();
                    }
                    else
                    {
                        scene.Touch(600f + (i % 7), 350f + (i % 5));
                    }

                    scene.Step();
                };
            }
        }
    }

    private sealed class EnableCounter : Component
    {
        public int Enables;

        protected override void OnEnable() => Enables++;
    }

    private sealed class PointerCounter : Component, IPointerDownHandler, IDragHandler
    {
        public int Downs;
        public int Drags;

        public void OnPointerDown(PointerEventData eventData) => Downs++;

        public void OnDrag(PointerEventData eventData) => Drags += eventData.Delta == Vector2.Zero ? 0 : 1;
    }

    private sealed class ContactCounter : Component
    {
        public int Enters;
        public float Spread;

        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            Enters++;
            foreach (var point in collision.Contacts)
            {
                Spread += point.Point.X;
            }
        }

        protected override void OnCollisionExit2D(Collision2D collision) => Spread += collision.ContactCount;
    }
}
