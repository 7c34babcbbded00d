/*
 * Checks the two spawners of the survival arena, Createrrain and MeteoreApparition, which fill a
 * pool of switched-off copies at start and switch one on and place it at each drop. Rig builds a
 * scene with one spawner of the chosen kind and runs a step, so the pool is ready when a test
 * begins. Tests then either let game time pass for the timer to act or call Drop directly. They
 * read the outcome from the pool's active flags and positions.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Arena;

public sealed class SurvivalSpawnerTests
{
    public enum Spawner
    {
        Terrain,
        Meteor,
    }

    [Theory]
    [InlineData(Spawner.Terrain, 3)]
    [InlineData(Spawner.Terrain, 1)]
    [InlineData(Spawner.Meteor, 3)]
    [InlineData(Spawner.Meteor, 0)]
    public void Start_FillsThePoolWithSwitchedOffCopiesAtTheSceneRoot(Spawner kind, int size)
    {
        var rig = new Rig(kind, size);

        Assert.Equal(size, rig.Pool.Count);
        // The template itself is not in this count, which has to equal the pool alone.
        Assert.Equal(size, rig.Runtime.AllObjects().Count(o => o.Name == Rig.PieceName));
        Assert.All(rig.Pool, p => Assert.False(p.ActiveSelf));
        Assert.All(rig.Pool, p => Assert.Null(p.Transform.Parent));
        Assert.True(rig.Template.ActiveSelf);
    }

    [Theory]
    [InlineData(Spawner.Terrain, 10f, 15f)]
    [InlineData(Spawner.Terrain, 4f, 15f)]
    [InlineData(Spawner.Meteor, 10f, 10f)]
    [InlineData(Spawner.Meteor, 4f, 4f)]
    public void Drops_ComeOnTheRepeatingTimer(Spawner kind, float period, float firstDrop)
    {
        var rig = new Rig(kind, 3, period);

        // The timer is looked up by method name, so renaming CreaBlocs means changing this text
        // too.
        Assert.True(rig.Source.IsInvoking("CreaBlocs"));
        // The first terrain drop comes at 15 seconds whatever the period, the first meteor after
        // one period. For terrain with period 10 the checks fall at 14.9, 15.1, 24.9 and 25.1
        // seconds and expect 0, 1, 1 and 2 drops.
        rig.StepSeconds(firstDrop - 0.1f);
        Assert.Equal(0, rig.Placed);
        rig.StepSeconds(0.2f);
        Assert.Equal(1, rig.Placed);
        rig.StepSeconds(period - 0.2f);
        Assert.Equal(1, rig.Placed);
        rig.StepSeconds(0.2f);
        Assert.Equal(2, rig.Placed);
    }

    [Theory]
    [InlineData(-5f, -5f, 8f, 8f, 0f)]
    [InlineData(-20f, 20f, 2f, 6f, 30f)]
    [InlineData(0f, 100f, -3f, 0f, -90f)]
    public void Terrain_PlacesBlocksInItsRangesTurnedLikeItself(float minX, float maxX, float minY, float maxY, float angle)
    {
        // Terrain ranges are world coordinates, so the spawner's own place at (50, 50) must not
        // count: in the first row blocks land at (-5, 8).
        var rig = new Rig(Spawner.Terrain, 3, angle: angle, at: new Vector3(50f, 50f, 0f), range: (minX, maxX));
        // The heights are set after the spawner has started, so they must be read at the time of
        // the drop.
        rig.Terrain!.hauteurObjectmin = minY;
        rig.Terrain.hauteurObjectmax = maxY;

        foreach (var block in rig.Pool)
        {
            // Drops take the pool in order, so this one places the block the loop is at.
            rig.Drop();
            var at = block.Transform.Position;
            Assert.True(block.ActiveSelf);
            Assert.InRange(at.X, minX, maxX);
            Assert.InRange(at.Y, minY, maxY);
            Assert.Equal(0f, at.Z);
            Assert.Equal(angle, block.Transform.Angle);
            Assert.Equal(new Vector2(at.X, at.Y), rig.Terrain.blocPoolPosition);
        }
    }

    [Theory]
    [InlineData(0f, 3f, 3f, 0f)]
    [InlineData(-7.5f, -6f, 6f, 45f)]
    [InlineData(120f, 0f, 0f, 180f)]
    public void Meteor_FallsFromHeightFortyAtItsOffsetFromTheSpawner(float spawnerX, float minOffset, float maxOffset, float angle)
    {
        // For meteors the range is an offset from the spawner: at x = -7.5 with -6 to 6 they fall
        // between -13.5 and -1.5. The spawner's height of 12 plays no part.
        var rig = new Rig(Spawner.Meteor, 3, angle: angle, at: new Vector3(spawnerX, 12f, 0f), range: (minOffset, maxOffset));

        foreach (var meteor in rig.Pool)
        {
            rig.Drop();
            var at = meteor.Transform.Position;
            Assert.True(meteor.ActiveSelf);
            // Subtracting the spawner's x again can round, hence the small margin.
            Assert.InRange(at.X - spawnerX, minOffset - 1e-3f, maxOffset + 1e-3f);
            Assert.Equal(spawnerX + rig.Meteor!.xpos, at.X);
            Assert.Equal(40f, at.Y);
            Assert.Equal(0f, at.Z);
            Assert.Equal(angle, meteor.Transform.Angle);
        }
    }

    [Theory]
    [InlineData(Spawner.Terrain, new int[0], -1)]
    [InlineData(Spawner.Terrain, new[] { 2 }, 2)]
    [InlineData(Spawner.Terrain, new[] { 0, 2 }, 0)]
    [InlineData(Spawner.Meteor, new int[0], -1)]
    [InlineData(Spawner.Meteor, new[] { 1, 2 }, 1)]
    public void Drop_TakesTheFirstSwitchedOffOneInPoolOrder(Spawner kind, int[] returned, int taken)
    {
        // With so wide a range a new draw hardly repeats an old place, so an unchanged position
        // below means the block was not moved.
        var rig = new Rig(kind, 3, range: (-30f, 30f));
        for (var i = 0; i < rig.Pool.Count; i++)
        {
            rig.Drop();
            Assert.Equal(i + 1, rig.Placed);
            Assert.True(rig.Pool[i].ActiveSelf, $"drop {i} should take block {i}");
        }

        foreach (var i in returned)
        {
            rig.Pool[i].SetActive(false);
        }

        var before = rig.Pool.Select(p => p.Transform.Position).ToList();
        rig.Drop();

        for (var i = 0; i < rig.Pool.Count; i++)
        {
            // With 0 and 2 returned and 0 taken, block 0 is on again and moved, 1 stays on and 2
            // stays off. A taken of -1 matches no index, so nothing may move.
            Assert.Equal(i == taken || !returned.Contains(i), rig.Pool[i].ActiveSelf);
            Assert.Equal(i != taken, before[i] == rig.Pool[i].Transform.Position);
        }

        // A drop that finds the whole pool in use must not create another copy.
        Assert.Equal(3, rig.Runtime.AllObjects().Count(o => o.Name == Rig.PieceName));
    }

    [Theory]
    [InlineData(Spawner.Terrain, 0)]
    [InlineData(Spawner.Terrain, -2)]
    [InlineData(Spawner.Meteor, 0)]
    public void EmptyPool_NeverPlacesAnything(Spawner kind, int size)
    {
        var rig = new Rig(kind, size);

        // Long enough to pass the first timed drop of either kind, at 15 and 10 seconds.
        rig.StepSeconds(40f);
        rig.Drop();

        Assert.Empty(rig.Pool);
        Assert.DoesNotContain(rig.Runtime.AllObjects(), o => o.Name == Rig.PieceName);
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(-7.5f, -4f)]
    public void SwitchedOffMeteors_LeaveThePoolAloneUntilSwitchedOn(float spawnerX, float offset)
    {
        // Equal ends leave the draw a single value, so the landing place can be checked exactly.
        var rig = new Rig(Spawner.Meteor, 3, enable: false, at: new Vector3(spawnerX, 5f, 0f), range: (offset, offset));
        var resting = rig.Pool.Select(p => p.Transform.Position).ToList();

        rig.StepSeconds(35.1f);
        Assert.Equal(0, rig.Placed);
        Assert.Equal(resting, rig.Pool.Select(p => p.Transform.Position));
        Assert.Equal(0f, rig.Meteor!.xpos);

        // The timer goes on ticking at 10, 20 and 30 seconds while meteors are off. Switched on at
        // 35.1, they wait for the tick at 40: nothing at 39.9, one drop at 40.1.
        rig.Meteor.Enable = true;
        rig.StepSeconds(4.8f);
        Assert.Equal(0, rig.Placed);
        rig.StepSeconds(0.2f);
        Assert.Equal(1, rig.Placed);
        Assert.Equal(new Vector3(spawnerX + offset, 40f, 0f), rig.Pool[0].Transform.Position);
    }

    /// <summary>One spawner in a fight scene, started, with a tiny template for its pool.</summary>
    private sealed class Rig
    {
        public const string PieceName = "Piece";

        public Rig(Spawner kind, int size, float period = 10f, bool enable = true, float angle = 0f, Vector3 at = default, (float Min, float Max) range = default)
        {
            Runtime = new Runtime(RuntimeServices.Headless(5));
            // Created outside the scene, so that counting the runtime's objects by name finds only
            // the pool's copies.
            Template = new GameObject(PieceName);
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                var spawner = scene.CreateObject("Spawner");
                spawner.Transform.Position = at;
                spawner.Transform.Angle = angle;
                if (kind == Spawner.Terrain)
                {
                    Terrain = spawner.AddComponent<Createrrain>(c =>
                    {
                        (c.bloc, c.pooledAmount, c.fireTime, c.MinPosition, c.MaxPosition) = (Template, size, period, range.Min, range.Max);
                    });
                }
                else
                {
                    Meteor = spawner.AddComponent<MeteoreApparition>(c =>
                    {
                        (c.bloc, c.pooledAmount, c.fireTime, c.MinPosition, c.MaxPosition) = (Template, size, period, range.Min, range.Max);
                        c.Enable = enable;
                    });
                }
            }));
            Runtime.LoadScene(0);
            Runtime.Step();
        }

        public Runtime Runtime { get; }

        public GameObject Template { get; }

        /// <summary>
        /// The kind decides whether this or Meteor is set; the other stays null, and Source, Pool
        /// and Drop go by that.
        /// </summary>
        public Createrrain? Terrain { get; private set; }

        public MeteoreApparition? Meteor { get; private set; }

        public Component Source => (Component?)Terrain ?? Meteor!;

        public List<GameObject> Pool => Terrain?.blocs ?? Meteor!.blocs;

        /// <summary>
        /// A drop switches its block on, so this equals the number of drops until a test switches
        /// blocks off or the pool runs out.
        /// </summary>
        public int Placed => Pool.Count(p => p.ActiveSelf);

        public void Drop()
        {
            if (Terrain is not null)
            {
                // The same method the timer calls, so a drop can be tested without waiting.
                Terrain.CreaBlocs();
            }
            else
            {
                Meteor!.CreaBlocs();
            }
        }

        /// <summary>Steps whole physics steps covering <paramref name="seconds"/> of game time.</summary>
        public void StepSeconds(float seconds) => Runtime.Step((int)MathF.Round(seconds / Runtime.Time.FixedDeltaTime));
    }
}
