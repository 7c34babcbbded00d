/*
 * Checks what a match bar draws: its length and position for a given health, and the steps during
 * which its two labels are visible. Each case sets Hp on the left bar of a BarreWorld, steps the
 * runtime and reads the transform or label colours.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Game;

public sealed class BarreDrawTests
{
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-0.5f, 0f)]
    public void Bar_ShrinksTowardItsLeftEnd_NeverBelowEmpty(float hp, float shown)
    {
        var world = new BarreWorld();
        var bar = world.Left;

        bar.Hp = hp;
        world.Step();

        Assert.Equal(shown, bar.Hp);
        // The centre moves left by half the lost length, which keeps the left end at -0.5: at 0.4
        // the centre is -0.3 and the half length 0.2.
        Assert.Equal(new Vector3((shown * 0.5f) - 0.5f, 0f, 0f), bar.Transform.LocalPosition);
        Assert.Equal(new Vector3(shown, BarreWorld.BarHeight, 0f), bar.Transform.LocalScale);
    }

    /// <summary>A change of health after <paramref name="changeAfter"/> steps (none when negative), labels looked at after <paramref name="steps"/>.</summary>
    [Theory]
    [InlineData(-1, 1, 1f)]
    [InlineData(-1, 100, 1f)]
    [InlineData(-1, 101, 0f)]
    [InlineData(-1, 300, 0f)]
    [InlineData(150, 150, 0f)]
    [InlineData(150, 151, 1f)]
    [InlineData(150, 250, 1f)]
    [InlineData(150, 251, 0f)]
    [InlineData(60, 101, 1f)]
    [InlineData(60, 160, 1f)]
    [InlineData(60, 161, 0f)]
    public void Labels_ShowFor100StepsAfterTheStartAndAfterEveryChange(int changeAfter, int steps, float alpha)
    {
        var world = new BarreWorld();
        var bar = world.Left;

        for (var step = 1; step <= steps; step++)
        {
            // The change comes just before step changeAfter + 1, so 150 shows the labels in steps
            // 151 to 250; -1 would need step 0 and never matches.
            if (step == changeAfter + 1)
            {
                bar.Hp -= 0.0001f;
            }

            world.Step();
        }

        Assert.Equal(alpha, bar.TexteRouge!.Color.a);
        Assert.Equal(alpha, bar.TexteVert!.Color.a);
        Assert.Equal(0f, bar.TexteVert.Color.r);
        Assert.Equal(1f, bar.TexteVert.Color.g);
    }
}
