using System.Numerics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class TouchControlsTests
{
    [Theory]
    [InlineData(300f, ObjectNames.FirstHand, ObjectNames.SecondHand)]
    [InlineData(980f, ObjectNames.SecondHand, ObjectNames.FirstHand)]
    public void FingerDraggedRight_InAHalf_SteersThatSidesHandRight(float x, string steered, string other)
    {
        var run = FightRun.Start();
        run.SkipStartDelay();
        run.Step(5);
        var hand = run.Body(steered);
        var otherHand = run.Body(other);
        var (start, otherStart) = (hand.Position, otherHand.Position);

        run.Runtime.Input.Press(0, new Vector2(x, 200f));
        run.Step();
        for (var i = 1; i <= 10; i++)
        {
            run.Runtime.Input.Move(0, new Vector2(x + (10f * i), 200f));
            run.Step();
        }

        run.Step(20);

        Assert.True(hand.Position.X - start.X > 1f, $"{steered} moved {hand.Position.X - start.X:0.00} units right");
        Assert.True(MathF.Abs(otherHand.Position.X - otherStart.X) < 0.5f, $"{other} moved {otherHand.Position.X - otherStart.X:0.00} units");
    }
}
