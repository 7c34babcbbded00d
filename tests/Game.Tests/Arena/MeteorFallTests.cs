using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Arena;

public class MeteorFallTests
{
    private const int groundLayer = Layers.Ground;
    private const float fallSpeed = 15f;

    /// <summary>The warning lies on the top of whatever solid is below the meteor, not on what it will merely pass.</summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData(0f, 5f)]
    [InlineData(4f, 0f)]
    public void Warning_LiesOnTheGroundBelow(float? ledgeX, float expectedY)
    {
        // The ledge is 2 units wide. Centred at 4 it spans 3 to 5, out of the path of a meteor of
        // radius 0.5 falling at x = 0.
        var s = new MeteorScene(ledgeX);

        s.Drop(new Vector2(0f, 30f));
        s.World.Step();

        Assert.True(s.Warning.ActiveSelf);
        Assert.Equal(0f, s.Warning.Transform.Position.X, 0.01f);
        Assert.Equal(expectedY, s.Warning.Transform.Position.Y, 0.02f);
        // The tolerance leaves room for the small change in speed one physics step can bring.
        Assert.Equal(new Vector2(0f, -fallSpeed), s.Body.Velocity, new VectorTolerance(0.5f));
    }

    [Fact]
    public void Warning_GrowsAsTheMeteorComesDown()
    {
        var s = new MeteorScene(null);
        s.Drop(new Vector2(0f, 30f));
        s.World.Step();
        // This scale is relative to the meteor, whose own scale the scene leaves alone, so it is
        // the warning itself that must grow.
        var first = s.Warning.Transform.LocalScale.X;

        s.World.StepUntil(() => s.Meteor.Transform.Position.Y < 4f, 200);

        Assert.True(s.Warning.Transform.LocalScale.X > first * 1.5f, $"the warning went from {first} to {s.Warning.Transform.LocalScale.X}");
    }

    /// <summary>On its first contact, whatever it meets, it bursts once: the explosion in its place with sparks, one sound, and it is back in its pool.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FirstContact_BurstsOnce_AndGoesBackToThePool(bool bodyInTheWay)
    {
        var s = new MeteorScene(null);
        if (bodyInTheWay)
        {
            // The body is 4 by 1 units, so its top is at 10.5 and the meteor's centre is near 11
            // on contact. Its layer 8 is outside SolidMask, which shows that the burst does not
            // depend on the mask.
            s.Body8.Transform.Position = new Vector3(0f, 10f, 0f);
        }

        s.Drop(new Vector2(0f, 30f));
        s.World.StepUntil(() => !s.Meteor.ActiveSelf, 200);

        var explosion = s.Explosions[0];
        Assert.True(explosion.ActiveSelf);
        Assert.False(s.Explosions[1].ActiveSelf);
        // On bare ground the centre is near 0.5 at contact; both ranges leave about a step's
        // travel around the expected height.
        Assert.InRange(explosion.Transform.Position.Y, bodyInTheWay ? 10f : 0f, bodyInTheWay ? 11.5f : 1.5f);
        Assert.Equal(MeteorScene.Sparks, explosion.GetComponent<ParticleEmitter>()!.Particles.Count);
        Assert.False(s.Warning.ActiveSelf);
        var sound = Assert.Single(s.World.Played());
        Assert.Equal(("boom", 0.5f, s.World.SoundEffect), (sound.Clip.Name, sound.Volume, sound.Source));
        // Steps on after the burst to catch a second sound from the same contact.
        s.World.Step(5);
        Assert.Empty(s.World.Played());
    }

    /// <summary>Taken from the pool again, it sets off afresh; a second burst while the first still shows takes the next explosion.</summary>
    [Fact]
    public void Reused_SetsOffAfresh_AndTakesTheNextFreeExplosion()
    {
        var s = new MeteorScene(null);
        s.Drop(new Vector2(0f, 8f));
        s.World.StepUntil(() => !s.Meteor.ActiveSelf, 200);
        // Discards the first burst's sound so that the final check counts the second one alone.
        s.World.Played();

        s.Drop(new Vector2(3f, 8f));
        s.World.Step();
        // The first fall ended in a collision, so the speed has to be set again on enabling rather
        // than carried over.
        Assert.Equal(-fallSpeed, s.Body.Velocity.Y, 1f);
        Assert.True(s.Warning.ActiveSelf);
        s.World.StepUntil(() => !s.Meteor.ActiveSelf, 200);

        // Still showing from the first burst, which is why the second has to take the next one.
        Assert.True(s.Explosions[0].ActiveSelf);
        Assert.True(s.Explosions[1].ActiveSelf);
        Assert.Equal(3f, s.Explosions[1].Transform.Position.X, 0.2f);
        Assert.Single(s.World.Played());
    }

    /// <summary>One dropped into a solid, or over nothing at all, goes back to its pool without a burst or a sound.</summary>
    [Theory]
    [InlineData(0f, 5f, 1)]
    [InlineData(200f, 30f, MeteorScene.MaxSteps)]
    public void InsideASolidOrOverNothing_GoesBackQuietly(float x, float y, int steps)
    {
        // The ledge fills y from 4 to 5, so a meteor centred at (0, 5) starts half inside it and
        // leaves after one step. At x = 200 it is far past the ground's edge at 30 and falls until
        // MaxSteps runs out.
        var s = new MeteorScene(0f);

        s.Drop(new Vector2(x, y));
        // Stops one step short, at 0 or 119 steps, to prove that the meteor does not leave early.
        s.World.Step(steps - 1);
        Assert.True(s.Meteor.ActiveSelf);
        s.World.Step();

        Assert.False(s.Meteor.ActiveSelf);
        Assert.False(s.Warning.ActiveSelf);
        Assert.All(s.Explosions, e => Assert.False(e.ActiveSelf));
        Assert.Empty(s.World.Played());
    }

    /// <summary>Dropped turned, as a turned spawner places it, it comes in upright, its warning flat on the ground.</summary>
    [Fact]
    public void DroppedTurned_ComesInUpright()
    {
        var s = new MeteorScene(null);
        s.Meteor.Transform.Angle = 40f;

        s.Drop(new Vector2(0f, 30f));
        s.World.Step();

        Assert.Equal(0f, s.Meteor.Transform.Angle, 0.01f);
        Assert.Equal(0f, s.Warning.Transform.Angle, 0.01f);
        Assert.Equal(0f, s.Warning.Transform.Position.Y, 0.02f);
    }

    /// <summary>
    /// Above the height it comes in below, a meteor meets nothing: dropped over a ledge that lies above that height (as a
    /// fight arena's lid does) it passes through, is announced on the ground under it the whole way, and bursts there.
    /// </summary>
    [Fact]
    public void AboveItsEntryHeight_PassesThroughWhatIsThere_AndLandsBelow()
    {
        var s = new MeteorScene(0f, enterBelow: 3f);

        s.Drop(new Vector2(0f, 30f));
        s.World.Step();
        Assert.Equal(0f, s.Warning.Transform.Position.Y, 0.02f);
        s.World.StepUntil(() => !s.Meteor.ActiveSelf, 200);

        Assert.InRange(s.Explosions[0].Transform.Position.Y, 0f, 1.5f);
        Assert.Single(s.World.Played());
    }

    /// <summary>A ground (top y = 0), a ledge (top y = 5) if asked for, a meteor with its warning and two explosions, and a body on layer 8 parked away.</summary>
    private sealed class MeteorScene
    {
        public const int Sparks = 9;
        public const int MaxSteps = 120;

        public MeteorScene(float? ledgeX, float enterBelow = float.PositiveInfinity) =>
            World = new HazardWorld((scene, world) =>
            {
                if (ledgeX is float x)
                {
                    HazardWorld.Static(scene, "Ledge", new Vector2(x, 4.5f), new Vector2(2f, 1f)).Layer = groundLayer;
                }

                Body8 = world.Toucher(scene, "Body", layer: Layers.LeftBody);
                Body8.Transform.LocalScale = new Vector3(20f, 5f, 1f);
                Explosions = [Explosion(scene, "Explosion 1"), Explosion(scene, "Explosion 2")];
                Meteor = scene.CreateObject("Meteor");
                Meteor.Layer = groundLayer;
                Meteor.AddComponent<Rigidbody2D>(b => b.Constraints = RigidbodyConstraints2D.FreezeRotation);
                Meteor.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
                Warning = scene.CreateObject("Warning", Meteor);
                Warning.Transform.LocalScale = new Vector3(1f, 0.4f, 1f);
                Warning.AddComponent<SpriteRenderer>();
                Warning.SetActive(false);
                Meteor.AddComponent<MeteorFall>(f =>
                {
                    f.FallSpeed = fallSpeed;
                    f.Warning = Warning;
                    f.SolidMask = 1u << groundLayer;
                    f.Explosions = Explosions;
                    f.Sparks = Sparks;
                    f.BurstSound = HazardWorld.Clip("boom");
                    f.BurstVolume = 0.5f;
                    f.MaxSteps = MaxSteps;
                    f.EnterBelow = enterBelow;
                });
                Meteor.SetActive(false);
            });

        public HazardWorld World { get; }

        public GameObject Meteor { get; private set; } = null!;

        public GameObject Warning { get; private set; } = null!;

        public GameObject[] Explosions { get; private set; } = [];

        public GameObject Body8 { get; private set; } = null!;

        public Rigidbody2D Body => Meteor.GetComponent<Rigidbody2D>()!;

        /// <summary>Places the meteor and switches it on, as its pool does.</summary>
        public void Drop(Vector2 at)
        {
            // The position comes first, since enabling starts the fall from wherever the meteor
            // then is.
            Meteor.Transform.Position = new Vector3(at, 0f);
            Meteor.SetActive(true);
        }

        private static GameObject Explosion(Scene scene, string name)
        {
            var explosion = scene.CreateObject(name);
            // Without this, enabling the explosion could emit particles of its own and upset the
            // count of sparks.
            explosion.AddComponent<ParticleEmitter>(p => p.PlayOnAwake = false);
            explosion.SetActive(false);
            return explosion;
        }
    }

    /// <summary>
    /// Lets Assert.Equal accept vectors within a distance of each other, measured over both axes
    /// together.
    /// </summary>
    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Values that compare equal must share a hash code, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
