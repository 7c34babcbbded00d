/*
 * Checks that WeaponIndicator.Paint chooses between the side's ready colour and the spent colour
 * by the sign of the cooldown: 0 and -250 give (0, 1, 1) for blue, while 1 already gives black.
 */
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Weapons;

public class WeaponIndicatorTests
{
    /// <summary>Ready from a cooldown of 0 down (it keeps falling below 0 while unused); spent while it is above.</summary>
    [Theory]
    [InlineData(true, 0, 0f, 1f, 1f, 1f)]
    [InlineData(true, -250, 0f, 1f, 1f, 1f)]
    [InlineData(false, 0, 1f, 1f, 0f, 1f)]
    [InlineData(true, 1, 0f, 0f, 0f, 1f)]
    [InlineData(false, 220, 0f, 0f, 0f, 1f)]
    public void Paint_ShowsTheSidesReadyColourOnceTheCooldownIsOver_AndTheSpentColourBefore(bool isBlue, int cooldown, float r, float g, float b, float a)
    {
        // Starts grey, a colour no row expects, so a Paint that wrote nothing would fail.
        var indicator = new SpriteRenderer { Color = new Color(0.5f, 0.5f, 0.5f) };
        var colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentBlack);

        WeaponIndicator.Paint(indicator, colors, cooldown);

        Assert.Equal(new Color(r, g, b, a), indicator.Color);
    }
}
