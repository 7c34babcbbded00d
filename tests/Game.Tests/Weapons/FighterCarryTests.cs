/*
 * Checks that FighterCarry can pick up a whole fighter, shift it and set it down without
 * disturbing its shape or its colliders' earlier state. The tests follow the order the carry
 * expects: Hold takes the fighter and switches its colliders off, MoveBy shifts it, and Release
 * gives the colliders back. They also cover parts left out by a CarrySkip, calls with nothing left
 * to hold, a non-finite offset, and a move made from inside a physics step through the CarryInStep
 * component.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class FighterCarryTests
{
    /// <summary>
    /// Includes inactive objects, so assertions about the carry filter on ActiveInHierarchy
    /// themselves.
    /// </summary>
    private static List<Collider2D> CollidersUnder(GameObject root) =>
        root.GetComponentsInChildren<Collider2D>(includeInactive: true);

    [Fact]
    public void HoldMoveRelease_CarriesTheWholeBodyInShape_AndGivesBackOnlyTheCollidersItTook()
    {
        var w = new KitWorld();
        var left = w.Left;
        var alreadyOff = left.Head.GetComponent<Collider2D>()!;
        // Switched off before Hold, so that Release has to remember which colliders it took:
        // turning on all it finds would wrongly enable this one.
        alreadyOff.Enabled = false;
        var feet = left.Root.GetComponentsInChildren<Pied>();
        Assert.NotEmpty(feet);
        foreach (var foot in feet)
        {
            // Raised beforehand, so that the check after Hold proves the flag was cleared and
            // didn't just start out false.
            foot.haut = true;
        }

        var before = left.BodyParts.Select(p => p.GetComponent<Rigidbody2D>()!.Position).ToArray();
        var carry = new FighterCarry();

        carry.Hold(left.Root);
        Assert.True(carry.Holding);
        Assert.All(CollidersUnder(left.Root).Where(c => c.GameObject.ActiveInHierarchy), c => Assert.False(c.Enabled));
        Assert.Contains(CollidersUnder(w.Right.Root), c => c.Enabled);
        Assert.All(feet, f => Assert.False(f.haut));

        var offset = new Vector2(3f, 5f);
        carry.MoveBy(offset);
        // The step lets physics act on the moved bodies; comparing part by part then shows that
        // joints haven't pulled the body out of shape, with 0.05 allowed for settling.
        w.Step();
        var after = left.BodyParts.Select(p => p.GetComponent<Rigidbody2D>()!.Position).ToArray();
        for (var i = 0; i < before.Length; i++)
        {
            Assert.Equal(before[i].X + offset.X, after[i].X, 0.05f);
            Assert.Equal(before[i].Y + offset.Y, after[i].Y, 0.05f);
        }

        carry.Release();
        Assert.False(carry.Holding);
        Assert.False(alreadyOff.Enabled);
        Assert.All(CollidersUnder(left.Root).Where(c => c != alreadyOff && c.GameObject.ActiveInHierarchy),
            c => Assert.True(c.Enabled));
    }

    [Theory]
    [InlineData(CarrySkip.Timed)]
    [InlineData(CarrySkip.SliceTeleportation)]
    [InlineData(CarrySkip.Teleportable)]
    public void Skips_LeaveTheNamedPartsAlone(CarrySkip skip)
    {
        GameObject part = null!;
        var w = new KitWorld((w, scene) =>
        {
            // Each case marks the part in its own way: by its name for SliceTeleportation, by an
            // added component for the other two. It hangs under the fighter's root, so without the
            // skip it would be carried along.
            part = scene.CreateObject(skip == CarrySkip.SliceTeleportation ? ObjectNames.SliceTeleportation : "held", w.Left.Root);
            part.Transform.Position = new Vector3(-4f, 2f, 0f);
            // Without gravity the part stays at −4 unless something carries it, which would put it
            // at 6.
            part.AddComponent<Rigidbody2D>(b => b.GravityScale = 0f);
            part.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            if (skip == CarrySkip.Timed)
            {
                part.AddComponent<DestroyInTime>(d => d.Enabled = false);
            }
            else if (skip == CarrySkip.Teleportable)
            {
                part.AddComponent<teleportable>();
            }
        });
        var carry = new FighterCarry();

        carry.Hold(w.Left.Root, skip);
        carry.MoveBy(new Vector2(10f, 0f));
        w.Step();

        Assert.DoesNotContain(part.GetComponent<Rigidbody2D>()!, carry.Bodies);
        Assert.Equal(-4f, part.GetComponent<Rigidbody2D>()!.Position.X, 0.05f);
        // Only a teleportable part goes intangible with the fighter: it moves itself, but must not collide meanwhile.
        Assert.Equal(skip != CarrySkip.Teleportable, part.GetComponent<Collider2D>()!.Enabled);
        // Shows that the fighter itself did move, so the part's staying behind isn't due to a
        // carry that did nothing. The tolerance is wide because the chest needn't stand exactly at
        // LeftX.
        Assert.Equal(KitWorld.LeftX + 10f, w.Left.Chest.GetComponent<Rigidbody2D>()!.Position.X, 1f);
    }

    [Fact]
    public void Release_IsHarmlessWhenNothingIsHeld_AfterAReload_AndWhenAnotherFighterIsHeld()
    {
        var w = new KitWorld();
        var carry = new FighterCarry();
        carry.Release();

        carry.Hold(w.Left.Root);
        // Holding a second fighter without a Release in between must first give the first one its
        // colliders back, or they would stay off with nobody left to restore them.
        carry.Hold(w.Right.Root);
        Assert.Same(w.Right.Root, carry.Root);
        Assert.All(CollidersUnder(w.Left.Root).Where(c => c.GameObject.ActiveInHierarchy), c => Assert.True(c.Enabled));

        // The reload replaces the held fighter, so the carry is left with objects of the old
        // scene; the three calls below must then pass without throwing.
        w.Runtime.LoadScene(SceneNames.Fight);
        w.Step();
        carry.MoveBy(Vector2.One);
        carry.SetVelocity(Vector2.One);
        carry.Release();
        Assert.False(carry.Holding);
    }

    [Fact]
    public void MoveBy_IgnoresANonFiniteOffset()
    {
        var w = new KitWorld();
        var carry = new FighterCarry();
        carry.Hold(w.Left.Root);

        // One bad component is enough to spoil a position, so X, the NaN one, is what gets
        // checked.
        carry.MoveBy(new Vector2(float.NaN, 1f));

        Assert.All(w.Left.BodyParts, p => Assert.True(float.IsFinite(p.Transform.Position.X)));
    }

    /// <summary>
    /// A fighter that has been stepping (its controller steers the hand to where the body is) stays where the carry
    /// put it, whether it is moved between two steps or during one, after the controller has already steered.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MoveBy_KeepsASteppingFighterWhereItWasPut(bool duringAStep)
    {
        var w = new KitWorld((w, scene) => scene.CreateObject("Porteur").AddComponent<CarryInStep>(c => c.Enabled = false));
        w.Step(5);
        var carry = new FighterCarry();
        carry.Hold(w.Left.Root);
        var before = w.Left.Chest.Transform.Position.Y;
        var offset = new Vector2(0f, 5f);

        if (duringAStep)
        {
            // Carry and Offset are set before Enabled, because FixedUpdate uses Carry without a
            // null check as soon as the component runs.
            var carrier = w.Runtime.FindObjectOfType<CarryInStep>(includeInactive: true)!;
            carrier.Carry = carry;
            carrier.Offset = offset;
            carrier.Enabled = true;
        }
        else
        {
            carry.MoveBy(offset);
        }

        // Several steps rather than one give the controller time to pull the body back towards its
        // old place, if it still aimed there.
        w.Step(5);
        Assert.Equal(before + offset.Y, w.Left.Chest.Transform.Position.Y, 0.1f);
    }

    /// <summary>Moves a held fighter once from its physics step, as a teleporter does.</summary>
    private sealed class CarryInStep : Component
    {
        public FighterCarry? Carry;
        public Vector2 Offset;

        protected override void FixedUpdate()
        {
            Carry!.MoveBy(Offset);
            // Switching itself off makes the move happen once; left on, five steps would add up to
            // 25 instead of 5.
            Enabled = false;
        }
    }
}
