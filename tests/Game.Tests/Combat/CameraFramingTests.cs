/*
 * Checks where the arena camera settles, how fast it gets there and what its rig reports, by
 * building a CameraWorld, stepping it and reading the results back. The numbers rest on the 0.02 s
 * step: a rate of 3 per second closes 6 % of the remaining gap each frame.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Combat;

public sealed class CameraFramingTests
{
    private const float Tolerance = 1e-3f;

    [Theory]
    [InlineData(CameraMode.TwoPlayers, 0f, 6f, 3f)]
    [InlineData(CameraMode.OnePlayer, 0f, 2f, 1f)]
    [InlineData(CameraMode.Survival, 0f, 0f, 0f)]
    [InlineData(CameraMode.TwoPlayerSurvival, 0f, 6f, 3f)]
    [InlineData(CameraMode.TwoPlayers, 1.5f, 7.5f, 3f)]
    [InlineData(CameraMode.OnePlayer, -2f, 0f, 1f)]
    public void Camera_SettlesOnTheModesFramingPoint(CameraMode mode, float delay, float x, float y)
    {
        // The framing point lies part of the way to the second fighter: half of (12, 6) gives (6,
        // 3), a sixth gives (2, 1). The delay shifts x alone, so 1.5 turns 6 into 7.5.
        var world = new CameraWorld(mode, Vector3.Zero, new Vector3(12f, 6f, 0f), delay);

        world.Step(400);

        Assert.Equal(x, world.CameraPosition.X, Tolerance);
        Assert.Equal(y, world.CameraPosition.Y, Tolerance);
        Assert.Equal(-10f, world.CameraPosition.Z);
    }

    [Theory]
    [InlineData(CameraMode.TwoPlayers, 0.6f)]
    [InlineData(CameraMode.OnePlayer, 0.6f)]
    [InlineData(CameraMode.Survival, 0.6f)]
    [InlineData(CameraMode.TwoPlayerSurvival, 2f)]
    public void OneFrame_ClosesThreeTimesTheGapPerSecond_TenAcrossInTwoPlayerSurvival(CameraMode mode, float expectedX)
    {
        // Both fighters on one spot, so every mode frames the same point (10, 4).
        var spot = new Vector3(10f, 4f, 0f);
        var world = new CameraWorld(mode, spot, spot);

        world.Step();

        Assert.Equal(expectedX, world.CameraPosition.X, 1e-5f);
        Assert.Equal(0.24f, world.CameraPosition.Y, 1e-5f);
        // xpos and ypos hold velocities: a gap of 10 gives 30 or, at the faster rate, 100, while y
        // keeps 4 × 3 = 12 in all four modes.
        Assert.Equal(expectedX / 0.02f, world.Rig.xpos, 1e-3f);
        Assert.Equal(12f, world.Rig.ypos, 1e-4f);
    }

    [Fact]
    public void Zoom_IsTheCamerasOffsetFromTheFirstFighter_Flat()
    {
        var world = new CameraWorld(CameraMode.TwoPlayers, new Vector3(-4f, 2f, 0f), new Vector3(4f, 2f, 0f));

        world.Step(3);

        // The camera is still rising after three frames, so this matches only a Zoom taken after
        // the frame's move.
        var expected = world.CameraPosition - world.First.Transform.Position;
        Assert.Equal(new Vector3(expected.X, expected.Y, 0f), world.Rig.Zoom);
    }

    [Fact]
    public void PausedGame_HoldsTheCameraStill()
    {
        var world = new CameraWorld(CameraMode.TwoPlayers, new Vector3(8f, 0f, 0f), new Vector3(12f, 0f, 0f));
        world.Runtime.Time.TimeScale = 0f;

        world.Step(10);

        Assert.Equal(new Vector3(0f, 0f, -10f), world.CameraPosition);
    }
}
