/*
 * Checks how SkinOrientation mirrors a body sprite according to the controller's move direction.
 * Scene builds a fight with a disabled controller, a sprite and the component under test, and
 * returns the parts the tests need. A test writes the direction, steps to the next facing and
 * reads FlipX. Facing is timed, so a new direction has no effect on the sprite before its step
 * arrives.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Skins;

public class SkinOrientationTests
{
    /// <summary>Physics steps to the first facing (0.7 s) and between facings (0.4 s).</summary>
    private const int firstFacing = 35;
    private const int facingPeriod = 20;

    /// <summary>
    /// With orientation 1 the sprite is mirrored for x below 0.1 and unmirrored above it; at
    /// exactly 0.1 it keeps its previous state, so both starting states are tried. Orientation -1
    /// swaps the results: x of 0.5 mirrors and -0.5 does not.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, true, false)]
    [InlineData(1f, -0.5f, false, true)]
    [InlineData(-1f, -0.5f, true, false)]
    [InlineData(-1f, 0.5f, false, true)]
    [InlineData(1f, 0.1f, true, true)]
    [InlineData(1f, 0.1f, false, false)]
    [InlineData(1f, 0.05f, false, true)]
    [InlineData(1f, 0.15f, true, false)]
    public void Facing_MirrorsBelowTheThresholdAndKeepsItExactlyOnIt(float orientation, float moveX, bool flippedBefore, bool flippedAfter)
    {
        var (runtime, controller, sprite) = Scene(orientation);
        sprite.FlipX = flippedBefore;
        controller.direction = new Vector2(moveX, 0.3f);

        runtime.Step(firstFacing - 1);
        Assert.Equal(flippedBefore, sprite.FlipX);
        runtime.Step();

        Assert.Equal(flippedAfter, sprite.FlipX);
    }

    [Fact]
    public void StandingStill_KeepsTheLastFacing()
    {
        var (runtime, controller, sprite) = Scene(1f);
        controller.direction = new Vector2(-1f, 0f);
        runtime.Step(firstFacing);
        Assert.True(sprite.FlipX);
        controller.direction = new Vector2(1f, 0f);
        runtime.Step(facingPeriod);
        Assert.False(sprite.FlipX);

        // A zero x lies below the 0.1 threshold and would mirror the sprite if it were used. The
        // component keeps the last non-zero direction instead, and three more facings leave the
        // sprite as it was.
        controller.direction = Vector2.Zero;
        runtime.Step(facingPeriod * 3);

        Assert.False(sprite.FlipX);
        Assert.Equal(new Vector2(1f, 0f), sprite.GetComponent<SkinOrientation>()!.direction);
    }

    private static (Runtime Runtime, PlayerDirection Controller, SpriteRenderer Sprite) Scene(float orientation)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        PlayerDirection controller = null!;
        SpriteRenderer sprite = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            // Switched off: the test writes the move direction itself.
            controller = scene.CreateObject(ObjectNames.FirstHand).AddComponent<PlayerDirection>(p => p.Enabled = false);
            var body = scene.CreateObject("Corps sprite");
            sprite = body.AddComponent<SpriteRenderer>();
            body.AddComponent<SkinOrientation>(s =>
            {
                s.dir = controller;
                s.orientation = orientation;
            });
        }));
        runtime.LoadScene(0);
        runtime.Frame(0f);
        return (runtime, controller, sprite);
    }
}
