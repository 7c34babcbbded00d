/*
 * Checks how a BouclierAbility bubble grows to its maximum, when a hit shrinks it, and what
 * raising it again resets. BubbleScene keeps the shield inactive until Raise switches it on, and
 * Hit brings a tagged striker to the rim for one step and takes it away for another. The bubble
 * also grows during those two steps, so sizes after a hit include that growth unless growFactor is
 * 0 or the bubble is already at its maximum or struck.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

public class ShieldBubbleTests
{
    [Fact]
    public void Bubble_GrowsFromItsBaseSizeUpToItsMaximum()
    {
        var s = new BubbleScene(baseSize: 1f, growFactor: 0.5f, sizeMax: 3f);
        s.Raise();
        Assert.Equal(Vector3.One, s.Shield.Transform.LocalScale);

        // Growth is added per step, so four steps of 0.5 take the size from 1 to 3. reachMaxSize
        // turns true only on the fifth step, one step after the size got there.
        var sizes = new List<float>();
        var full = new List<bool>();
        for (var i = 0; i < 6; i++)
        {
            s.Runtime.Step();
            sizes.Add(s.Shield.Transform.LocalScale.X);
            full.Add(s.Bubble.reachMaxSize);
        }

        Assert.Equal([1.5f, 2f, 2.5f, 3f, 3f, 3f], sizes);
        Assert.Equal([false, false, false, false, true, true], full);
    }

    /// <summary>
    /// A bubble stuck at 1 of 6 never becomes full and ignores the hit. One that starts above its
    /// maximum counts as full and loses 1 like the others, and 0.5 shrinks to 0 instead of going
    /// negative.
    /// </summary>
    [Theory]
    [InlineData(1f, 6f, false, 1f)]
    [InlineData(6f, 6f, true, 5f)]
    [InlineData(7f, 6f, true, 6f)]
    [InlineData(0.5f, 0.5f, true, 0f)]
    public void StillBubble_ShrinksUnderAHitOnlyIfItStartedFull(float baseSize, float sizeMax, bool full, float afterHit)
    {
        var s = new BubbleScene(baseSize, growFactor: 0f, sizeMax);
        s.Raise();
        s.Runtime.Step(50);
        Assert.Equal(full, s.Bubble.reachMaxSize);

        s.Hit(Tags.Weapon);

        Assert.Equal(afterHit, s.Bubble.size);
        Assert.Equal(full, s.Bubble.attackedShield);
    }

    [Fact]
    public void StruckBubble_ShrinksOnePerHitDownToNothingAndGrowsOnlyWhenRaisedAgain()
    {
        var s = new BubbleScene(baseSize: 1f, growFactor: 1f, sizeMax: 3f);
        s.Raise();
        // The strike lands while the bubble is still growing and doesn't count. The two steps
        // inside Hit take it from 1 to 3.
        s.Hit(Tags.Weapon);
        Assert.Equal(3f, s.Bubble.size);
        Assert.False(s.Bubble.attackedShield);

        var sizes = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            s.Hit(Tags.Weapon);
            // Ten further steps would bring the bubble back to full size if a counted hit didn't
            // stop its growth.
            s.Runtime.Step(10);
            sizes.Add(s.Shield.Transform.LocalScale.X);
        }

        Assert.Equal([2f, 1f, 0f, 0f], sizes);

        s.Raise();
        Assert.Equal(1f, s.Bubble.size);
        Assert.False(s.Bubble.attackedShield);
        s.Runtime.Step();
        Assert.Equal(2f, s.Bubble.size);
    }

    [Theory]
    [InlineData(Tags.Limb)]
    [InlineData(Tags.Head)]
    [InlineData(Tags.Untagged)]
    public void OtherContacts_LeaveTheBubbleAlone(string tag)
    {
        var s = new BubbleScene(baseSize: 3f, growFactor: 0f, sizeMax: 3f);
        s.Raise();
        // Makes the bubble full, so that the tag is the only reason left for the contact to have
        // no effect.
        s.Runtime.Step();

        s.Hit(tag);

        Assert.Equal(3f, s.Bubble.size);
        Assert.False(s.Bubble.attackedShield);
    }

    /// <summary>A weightless scene with the bubble (inactive until raised) and a small body that can strike it.</summary>
    private sealed class BubbleScene
    {
        private readonly GameObject striker;

        public BubbleScene(float baseSize, float growFactor, float sizeMax)
        {
            Runtime = new Runtime(RuntimeServices.Headless());
            // Locals are needed here because a lambda can't assign a get-only property or a
            // readonly field. Bubble has a private setter and is assigned directly.
            GameObject shield = null!;
            GameObject body = null!;
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                // Without gravity the striker stays where it is parked, far from the bubble,
                // between hits.
                scene.Gravity = Vector2.Zero;
                shield = scene.CreateObject("Shield");
                shield.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
                Bubble = shield.AddComponent<BouclierAbility>(b =>
                {
                    b.baseSize = baseSize;
                    b.growFactor = growFactor;
                    b.sizeMax = sizeMax;
                });
                shield.SetActive(false);
                body = scene.CreateObject("blade");
                body.Transform.Position = new Vector3(100f, 0f, 0f);
                body.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                body.AddComponent<Rigidbody2D>();
            }));
            Runtime.LoadScene(0);
            Shield = shield;
            striker = body;
        }

        public Runtime Runtime { get; }

        public GameObject Shield { get; }

        public BouclierAbility Bubble { get; private set; } = null!;

        public void Raise()
        {
            // Switching off first makes this a real activation even when the bubble is already up,
            // and that is what resets its size and attackedShield.
            Shield.SetActive(false);
            Shield.SetActive(true);
        }

        /// <summary>One brief touch on the bubble's rim by a body tagged <paramref name="tag"/>.</summary>
        public void Hit(string tag)
        {
            striker.Tag = tag;
            // The collider's radius of 0.5 scales with the bubble, so its rim is at half the size.
            // The striker's radius is 0.1, and a centre 0.05 beyond the rim makes them overlap by
            // 0.05.
            striker.Transform.Position = new Vector3((Bubble.size * 0.5f) + 0.05f, 0f, 0f);
            Runtime.Step();
            striker.Transform.Position = new Vector3(100f, 0f, 0f);
            striker.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
            // This step lets the contact end, so that the next Hit counts as a new one.
            Runtime.Step();
        }
    }
}
