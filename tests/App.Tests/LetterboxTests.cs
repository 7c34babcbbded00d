using System.Numerics;

namespace WobbleDuel.App.Tests;

/// <summary>The 16:9 picture in a window of any shape: as large as fits, centred, bars on the spare sides.</summary>
public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(320, 180, 0, 0, 320, 180)] // the smallest window the command line accepts
    [InlineData(321, 180, 0, 0, 320, 180)] // one spare column: no half-pixel offset
    [InlineData(1366, 768, 0, 0, 1365, 768)] // a laptop screen, not quite 16:9
    [InlineData(1280, 1024, 0, 152, 1280, 720)] // taller: bars above and below
    [InlineData(1024, 1024, 0, 224, 1024, 576)]
    [InlineData(3840, 1080, 960, 0, 1920, 1080)] // wider: bars left and right
    [InlineData(16384, 180, 8032, 0, 320, 180)] // the widest window accepted
    [InlineData(320, 16384, 0, 8102, 320, 180)] // the tallest
    [InlineData(0, 0, 0, 0, 1, 1)] // a minimised window still gets a picture to map into
    [InlineData(-5, 10, 0, 4, 1, 1)]
    public void The_picture_is_the_largest_centred_16_by_9_box(int windowWidth, int windowHeight, int x, int y, int width, int height)
    {
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));
    }

    [Theory]
    [InlineData(960f, 0f, 0f, 1080f)] // the picture's top-left corner is the game's top-left
    [InlineData(2880f, 1080f, 1920f, 0f)] // its bottom-right corner is the game's bottom-right: y points up
    [InlineData(1920f, 540f, 960f, 540f)]
    [InlineData(100f, 540f, 0f, 540f)] // in the left bar: held at the picture's edge
    [InlineData(3800f, -50f, 1920f, 1080f)]
    public void A_window_point_maps_to_the_game_screen_one_pixel_for_one_and_clamped(float windowX, float windowY, float logicalX, float logicalY)
    {
        var box = Letterbox.Fit(3840, 1080);

        Assert.Equal(new Vector2(logicalX, logicalY), box.ToLogical(new Vector2(windowX, windowY)));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1365f, 768f)]
    [InlineData(12.5f, 700.25f)]
    public void A_game_point_goes_to_the_window_and_back_unchanged(float x, float y)
    {
        var box = Letterbox.Fit(1366, 900);
        var logical = new Vector2(x, y);

        Assert.Equal(logical, box.ToLogical(box.ToWindow(logical)));
    }

    [Theory]
    [InlineData(80f, 0f, true)]
    [InlineData(79.9f, 10f, false)]
    [InlineData(1519.9f, 809.9f, true)]
    [InlineData(1520f, 100f, false)] // the right edge belongs to the bar
    [InlineData(800f, 810f, false)]
    public void Contains_takes_the_picture_and_leaves_the_bars(float windowX, float windowY, bool inside)
    {
        var box = Letterbox.Fit(1600, 810);

        Assert.Equal(inside, box.Contains(new Vector2(windowX, windowY)));
    }
}
