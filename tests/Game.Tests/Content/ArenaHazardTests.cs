/*
 * Sends loose probe bodies into mines, crumbling blocks, breakable blocks and bumpers, and follows
 * each reaction step by step. A test starts the arena with Fight, launches a probe with Drop,
 * waits with StepUntil for the piece's own state to show the touch, and counts steps from that
 * moment. What the probe stands for is set by its layer and tag, not by its shape. Fight, Drop and
 * StepUntil are also used by ArenaHazardPropTests, so a change to their timing or defaults reaches
 * those tests too.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>
/// The solid pieces that act, in the real fight scene on the arenas that hold them: something of a fighter (a loose
/// body on a fighter's body layer, or a part tagged "arme" on a weapon layer) is sent into them.
/// </summary>
public class ArenaHazardTests
{
    /// <summary>
    /// Physics layers handed to Drop; a blow from a weapon also needs the weapon tag, which Drop
    /// leaves off unless told.
    /// </summary>
    private const int rightBody = 11;
    private const int leftWeapon = 9;

    public static TheoryData<int> MineArenas => Holding(ArenaScript.Mine);

    public static TheoryData<int> CrumblingArenas => Holding(ArenaScript.Crumbles);

    public static TheoryData<int> BreakableArenas => Holding(ArenaScript.Breaks);

    public static TheoryData<int> BumperArenas => Holding(ArenaScript.Bumper);

    [Theory]
    [MemberData(nameof(MineArenas))]
    public void FighterBodyOnAMine_BlowsItUpOnTheThirdStepAndTheBlastThrowsTheBodyOff(int number)
    {
        var arena = Fight(number);
        var mine = arena.Map.GetComponentsInChildren<Trap>()[0];
        var at = mine.Transform.Position.Xy();
        var body = Drop(arena.Runtime, at + new Vector2(0.2f, 1f), new Vector2(0f, -6f), rightBody);
        // Empties the queue of sounds made so far, so that what is drained after the touch comes
        // from the approach and the touch alone.
        arena.Runtime.Audio.Drain(_ => { });

        StepUntil(arena, () => mine.Etat, 40, "the mine was never touched");
        var sounds = new List<SoundRequest>();
        arena.Runtime.Audio.Drain(sounds.Add);
        Assert.Equal(ArenaHazardTuning.MineTriggered, mine.GetComponent<SpriteRenderer>()!.Color);
        // Counted from the step that set Etat: after two more the mine must still be there, and
        // the third swaps it for its blast.
        arena.Run.Step(2);
        Assert.True(mine.GameObject.ActiveSelf, "the mine blew up before its third step");
        arena.Run.Step();

        var blast = mine.Explose!;
        Assert.False(mine.GameObject.ActiveSelf);
        Assert.True(blast.ActiveInHierarchy);
        Assert.Equal(mine.Transform.Position, blast.Transform.Position);
        Assert.Contains(sounds, s => s.Clip.Name == SoundNames.MineArm);
        arena.Run.Step(ArenaHazardTuning.BlastSteps);
        // A positive dot product means the body is moving away from the mine: offset (0.3, 0.9)
        // with velocity (1, 6) gives 5.7, while a body still falling towards it would give a
        // negative value.
        Assert.True(body.Velocity.Y > 5f && Vector2.Dot(body.Velocity, body.Position - at) > 0f, $"the blast left the body moving at {body.Velocity}");
        arena.Run.Step(ArenaHazardTuning.FlashSteps);
        Assert.False(blast.ActiveSelf, "the blast is still showing");
    }

    /// <summary>A crumbling block is its piece's size from the start (no jump at the touch), then shrinks away after one.</summary>
    [Theory]
    [MemberData(nameof(CrumblingArenas))]
    public void CrumblingBlock_KeepsItsSizeUntilTouchedThenShrinksAway(int number)
    {
        var arena = Fight(number);
        foreach (var block in arena.Map.GetComponentsInChildren<chutebloc>())
        {
            // Blocks are matched to layout pieces by nearest centre, read before this block is
            // touched and begins to shrink.
            var piece = arena.Layout.Solids.Where(s => s.Script == ArenaScript.Crumbles)
                .MinBy(s => Vector2.Distance(ArenaGeometry.Center(s.Outline), block.Transform.Position.Xy()))!;
            var (min, max) = ArenaGeometry.Bounds(piece.Outline);
            var middle = new Vector2((min.X + max.X) / 2f, max.Y);
            // One ray from above and one from the left find the untouched collider's top and left
            // edges, which must match the drawn outline to two decimals.
            Assert.Equal(max.Y, arena.Ray(middle + new Vector2(0f, 0.5f), -Vector2.UnitY, 1f)!.Value.Point.Y, 2);
            Assert.Equal(min.X, arena.Ray(new Vector2(min.X - 0.5f, max.Y - 0.1f), Vector2.UnitX, 1f)!.Value.Point.X, 2);

            Drop(arena.Runtime, middle + new Vector2(0f, 0.6f), new Vector2(0f, -6f), rightBody);
            StepUntil(arena, () => block.time > 0f, 40, $"{block.GameObject.Name} was never touched");
            arena.Run.Step();
            // One step after the touch the left edge may have moved inwards by 0.1 at most; a
            // larger gap would be a visible jump in size.
            var side = arena.Ray(new Vector2(min.X - 0.5f, (min.Y + max.Y) / 2f), Vector2.UnitX, 3f)!.Value.Point.X;
            Assert.InRange(side, min.X, min.X + 0.1f);
            arena.Run.Step(100);
            // After a further 100 steps the block must be clearly smaller but not yet gone; 260
            // more, 361 after the touch in all, must remove it.
            Assert.InRange(block.Transform.LocalScale.X, 0.1f, chutebloc.TouchedSize - 1f);
            arena.Run.Step(260);
            Assert.False(block.GameObject.ActiveSelf, $"{block.GameObject.Name} is still there");
        }
    }

    [Theory]
    [MemberData(nameof(BreakableArenas))]
    public void BreakableBlock_DarkensUnderWeaponBlowsAndBreaksAtTheSeventeenth(int number)
    {
        var arena = Fight(number);
        var block = arena.Map.GetComponentsInChildren<BlockDes>()[0];
        var picture = block.GetComponent<SpriteRenderer>()!;
        Assert.Same(picture, block.AppBlock);
        // Collider points are relative to the block, so its position is added to find the top in
        // world space, where the blades are dropped.
        var (min, max) = ArenaGeometry.Bounds(block.GetComponent<PolygonCollider2D>()!.Points.Select(p => p + block.Transform.Position.Xy()).ToList());
        var top = new Vector2((min.X + max.X) / 2f, max.Y);

        for (var blow = 1; blow <= 17; blow++)
        {
            var hp = block.Hp;
            var blade = Drop(arena.Runtime, top + new Vector2(0f, 0.6f), new Vector2(0f, -6f), leftWeapon, Tags.Weapon);
            // The last blow may switch the block off, so its disappearance counts as a landed blow
            // as well as a drop in Hp.
            StepUntil(arena, () => block.Hp < hp || !block.GameObject.ActiveSelf, 40, $"blow {blow} did not land");
            // Each blow uses a fresh blade, removed once it lands, so that it cannot strike again
            // and upset the count.
            arena.Runtime.Destroy(blade.GameObject);
            arena.Run.Step();
            if (blow == 16)
            {
                Assert.True(block.GameObject.ActiveSelf);
                // Sixteen blows leaving about 0.04 of 1 fits a loss of 0.06 each: 1 - 16 × 0.06 =
                // 0.04, and the seventeenth takes the rest. Hp also serves as the grey level of
                // the picture.
                Assert.InRange(block.Hp, 0.035f, 0.045f);
                Assert.Equal(new Color(block.Hp, block.Hp, block.Hp, 1f), picture.Color);
            }
        }

        Assert.False(block.GameObject.ActiveSelf, "the block took 17 blows and still stands");
    }

    [Fact]
    public void BreakableBlock_TakesNothingFromABodyWithoutAWeapon()
    {
        var arena = Fight(Number(ArenaScript.Breaks));
        var block = arena.Map.GetComponentsInChildren<BlockDes>()[0];

        Drop(arena.Runtime, block.Transform.Position.Xy() + new Vector2(0f, 1.6f), new Vector2(0f, -6f), rightBody);
        arena.Run.Step(40);

        // Hp must be exactly 1, as even one slight loss from an untagged body would count as
        // damage.
        Assert.Equal(1f, block.Hp);
    }

    [Theory]
    [MemberData(nameof(BumperArenas))]
    public void BumperHit_FlashesBrightGreenThrowsBackAndFadesToDarkGreen(int number)
    {
        var arena = Fight(number);
        var bumper = arena.Map.GetComponentsInChildren<blockrepul>()[0];
        var face = bumper.GetComponent<SpriteRenderer>()!;
        Assert.Equal(ArenaHazardTuning.BumperRest, face.Color);
        var at = bumper.Transform.Position.Xy();
        var body = Drop(arena.Runtime, at + new Vector2(0f, 1.2f), new Vector2(0f, -8f), rightBody);

        StepUntil(arena, () => bumper.colorIntensity > 0.9f, 40, "the bumper was never hit");
        Assert.True(face.Color.g > 0.9f && face.Color.r == 0f, $"colour {face.Color}");
        arena.Run.Step(3);
        // The body came in at 8 downwards, so an upward speed above 2 shows a real throw and not
        // merely a stop.
        Assert.True(body.Velocity.Y > 2f, $"the body was not thrown back: {body.Velocity}");
        arena.Run.Step(20);
        // By 23 steps after the hit the flash must have faded to a green of 0.11 or less.
        Assert.InRange(face.Color.g, 0f, 0.11f);
    }

    /// <summary>The real fight on arena <paramref name="number"/>, past its start delay.</summary>
    internal static ArenaRun Fight(int number, bool healthBars = false)
    {
        var arena = ArenaRun.Start(number, healthBars);
        arena.Run.SkipStartDelay();
        return arena;
    }

    /// <summary>A loose small body of <paramref name="layer"/>, weightless unless <paramref name="gravity"/> is given.</summary>
    internal static Rigidbody2D Drop(Runtime runtime, Vector2 at, Vector2 velocity, int layer, string tag = Tags.Untagged, float gravity = 0f)
    {
        var probe = runtime.ActiveScene.CreateObject("Sonde");
        probe.Layer = layer;
        probe.Tag = tag;
        probe.Transform.Position = new Vector3(at, 0f);
        var body = probe.AddComponent<Rigidbody2D>(b =>
        {
            // With no gravity the probe heads for its target at the speed given, which keeps the
            // moment of contact predictable.
            b.GravityScale = gravity;
            b.Velocity = velocity;
        });
        probe.AddComponent<CircleCollider2D>(c => c.Radius = 0.15f);
        return body;
    }

    internal static void StepUntil(ArenaRun arena, Func<bool> done, int steps, string failure)
    {
        // The condition is tested before each step, so nothing runs if it already holds, and
        // stepping stops on the very step that meets it; callers count on that for exact timing.
        // As it is evaluated again for the assert, it must not change anything.
        for (var i = 0; i < steps && !done(); i++)
        {
            arena.Run.Step();
        }

        Assert.True(done(), failure);
    }

    private static TheoryData<int> Holding(ArenaScript script) =>
        [.. ArenaLayouts.All.Where(l => l.Solids.Any(s => s.Script == script)).Select(l => l.Number)];

    /// <summary>
    /// Takes the first arena with such a piece, for tests that need only one; it throws if no
    /// layout has any.
    /// </summary>
    private static int Number(ArenaScript script) => ArenaLayouts.All.First(l => l.Solids.Any(s => s.Script == script)).Number;
}
