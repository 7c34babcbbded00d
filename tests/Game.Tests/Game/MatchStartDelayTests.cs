/*
 * Checks when match start lets the two fighters move. Each test builds a `MatchStartWorld` with a
 * chosen starting `count`, runs steps, then reads the bodies' constraints and the counter. The
 * first step freezes both bodies, and they come free on the step that takes the counter from 2 to
 * 1, so a delay of 5 releases on step 4.
 */
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class MatchStartDelayTests
{
    [Theory]
    [InlineData(5, 4)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(40, 39)]
    public void TheFightersAreReleasedOnTheStepThatTakesTheDelayFromTwoToOne(int count, int releaseStep)
    {
        var world = new MatchStartWorld(m => m.map = 0, content: b => b.count = count);

        // The step before the release (for a delay of 2, the first step is already the release).
        world.Step(releaseStep - 1);
        // With a delay of 2 no step has run yet, so the bodies still have no constraints.
        var expectedBefore = releaseStep > 1 ? RigidbodyConstraints2D.FreezeAll : RigidbodyConstraints2D.None;
        Assert.Equal(expectedBefore, world.Body(ObjectNames.FirstBody).Constraints);
        Assert.Equal(expectedBefore, world.Body(ObjectNames.SecondBody).Constraints);

        world.Step();
        Assert.Equal(RigidbodyConstraints2D.None, world.Body(ObjectNames.FirstBody).Constraints);
        Assert.Equal(RigidbodyConstraints2D.None, world.Body(ObjectNames.SecondBody).Constraints);
        Assert.Equal(count - releaseStep, world.Begin.count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void ADelayBelowTwoNeverReleasesTheFighters(int count)
    {
        var world = new MatchStartWorld(m => m.map = 0, content: b => b.count = count);

        world.Step(20);

        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.FirstBody).Constraints);
        // A delay of 1 counts down to 0 and stops; 0 and -3 stay as they were.
        Assert.Equal(Math.Min(count, 0), world.Begin.count);
    }

    [Fact]
    public void FrozenFightersDoNotFallDuringTheDelay()
    {
        var world = new MatchStartWorld(m => m.map = 0);
        // The world builds its bodies with gravity scale 0, so without this the fighter would not
        // fall even when free.
        world.Body(ObjectNames.FirstBody).GravityScale = 1f;

        world.Step(MatchStartWorld.StartDelay - 2);
        Assert.Equal(0f, world.Object(ObjectNames.FirstBody).Transform.Position.Y);

        world.Step(10);
        Assert.True(world.Object(ObjectNames.FirstBody).Transform.Position.Y < 0f);
    }
}
