/*
 * Checks how the camera's orthographic size follows the distance between the fighters in each
 * mode, using CameraWorld with the fighters placed by Apart. The size is set outright in one
 * frame, with no easing, so a single step is enough before reading it.
 */
using System.Numerics;

namespace WobbleDuel.Game.Tests.Combat;

public sealed class CameraZoomTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>Two fighters <paramref name="distance"/> apart along a slant: the rule reads the straight-line distance, not its x part.</summary>
    private static CameraWorld Apart(CameraMode mode, float distance, float focusValue = 0f) =>
        new(mode, new Vector3(-3f, 1f, 0f), new Vector3(-3f + (0.6f * distance), 1f + (0.8f * distance), 0f), focusValue: focusValue);

    /// <summary>
    /// The sizes fit straight lines in the distance d: 7.465 + 0.25 d for two players, 8.31 + 0.2 d
    /// for one player and 10 + 0.1 d for two-player survival. The three meet at d = 16.9 with
    /// 11.69, so only the rows at 0 and 36.9 tell the modes apart.
    /// </summary>
    [Theory]
    [InlineData(CameraMode.TwoPlayers, 0f, 7.465f)]
    [InlineData(CameraMode.TwoPlayers, 16.9f, 11.69f)]
    [InlineData(CameraMode.TwoPlayers, 36.9f, 16.69f)]
    [InlineData(CameraMode.OnePlayer, 0f, 8.31f)]
    [InlineData(CameraMode.OnePlayer, 16.9f, 11.69f)]
    [InlineData(CameraMode.OnePlayer, 36.9f, 15.69f)]
    [InlineData(CameraMode.TwoPlayerSurvival, 0f, 10f)]
    [InlineData(CameraMode.TwoPlayerSurvival, 16.9f, 11.69f)]
    [InlineData(CameraMode.TwoPlayerSurvival, 36.9f, 13.69f)]
    public void Size_WidensWithTheDistance_ByTheModesRule(CameraMode mode, float distance, float expected)
    {
        var world = Apart(mode, distance);

        world.Step();

        Assert.Equal(expected, world.Camera.OrthographicSize, Tolerance);
        Assert.Equal(expected, world.Rig.tailleCamera, Tolerance);
    }

    /// <summary>
    /// The focus value is a lower bound: at 16.9 the rule gives 11.69 and is raised to 12, while at
    /// 36.9 its 13.69 is already larger and stands.
    /// </summary>
    [Theory]
    [InlineData(0f, 12f)]
    [InlineData(16.9f, 12f)]
    [InlineData(36.9f, 13.69f)]
    public void TwoPlayerSurvival_NeverZoomsInPastTheFocusValue(float distance, float expected)
    {
        var world = Apart(CameraMode.TwoPlayerSurvival, distance, focusValue: 12f);

        world.Step();

        Assert.Equal(expected, world.Camera.OrthographicSize, Tolerance);
    }

    [Fact]
    public void SinglePlayerSurvival_KeepsTheStartingSize_WithoutASecondFighter()
    {
        var world = new CameraWorld(CameraMode.Survival, new Vector3(2f, 0f, 0f), default, withSecond: false);

        world.Step();
        Assert.Equal(CameraWorld.StartSize, world.Camera.OrthographicSize);

        // A long move makes the camera travel, which shows that following the fighter leaves the
        // size alone.
        world.First.Transform.Position = new Vector3(40f, 10f, 0f);
        world.Step(50);

        Assert.Equal(CameraWorld.StartSize, world.Camera.OrthographicSize);
        Assert.Equal(CameraWorld.StartSize, world.Rig.tailleCamera);
        Assert.Equal(CameraWorld.StartSize, world.Rig.SmouthCamera);
    }

    [Fact]
    public void ModeChange_TakesEffectOnTheNextFrame()
    {
        var world = Apart(CameraMode.TwoPlayers, 36.9f);
        world.Step();
        Assert.Equal(16.69f, world.Camera.OrthographicSize, Tolerance);

        // The distance stays at 36.9, so the drop from 16.69 to 15.69 comes from the flags alone,
        // read afresh each frame.
        world.SetMode(CameraMode.OnePlayer);
        world.Step();

        Assert.Equal(15.69f, world.Camera.OrthographicSize, Tolerance);
    }
}
