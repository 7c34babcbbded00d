/*
 * Checks that a HUD parented to the camera grows and shrinks with the zoom. A CameraRider with
 * depth 0 is stepped once at the reference half height of 9.7, then again after the camera's size
 * changes.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public class CameraRiderHudTests
{
    [Theory]
    [InlineData(9.7f)]
    [InlineData(12.5f)]
    [InlineData(7.7f)]
    public void HudOnTheCamera_ScalesWithTheZoom_SoItKeepsItsSizeOnScreen(float halfHeight)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        Camera camera = null!;
        GameObject hud = null!;
        runtime.RegisterScene(new SceneDefinition("Zoom", scene =>
        {
            var cameraObject = scene.CreateObject(ObjectNames.MainCamera);
            camera = cameraObject.AddComponent<Camera>(c => c.OrthographicSize = 9.7f);
            hud = scene.CreateObject("Interface", cameraObject);
            hud.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
            hud.AddComponent<CameraRider>(r => (r.view, r.depth, r.referenceHalfHeight) = (camera, 0f, 9.7f));
        }));
        runtime.LoadScene(0);
        runtime.Step();

        camera.OrthographicSize = halfHeight;
        runtime.Step();

        // The share of the view's height a HUD unit takes is the one it had at the start.
        var scale = hud.Transform.LocalScale;
        // The scale must follow halfHeight / 9.7: at 12.5 it becomes about 1.546, at 7.7 about
        // 0.953, and at 9.7 it stays 1.2.
        Assert.Equal(1.2f / 9.7f, scale.Y / halfHeight, 1e-5f);
        Assert.Equal(scale.X, scale.Y);
        // Only X and Y take part in the zoom; Z keeps its starting value.
        Assert.Equal(1f, scale.Z);
    }
}
