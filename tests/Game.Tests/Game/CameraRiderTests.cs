/*
 * Checks a CameraRider on an object that is not a child of the camera, so position and scale both
 * have to be carried over by the component. The camera moves and zooms after a first step, and one
 * more step must bring the layer into line.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public class CameraRiderTests
{
    [Theory]
    [InlineData(3f, -2f, 9.7f)]
    [InlineData(-40f, 12f, 12.5f)]
    [InlineData(0f, 0f, 7.7f)]
    public void Layer_SitsInFrontOfTheCameraAfterItMoved_AndKeepsItsSizeOnScreen(float x, float y, float halfHeight)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        Camera camera = null!;
        GameObject layer = null!;
        runtime.RegisterScene(new SceneDefinition("Ride", scene =>
        {
            camera = scene.CreateObject(ObjectNames.MainCamera).AddComponent<Camera>(c => c.OrthographicSize = 9.7f);
            camera.Transform.Position = new Vector3(0f, 0f, -10f);

            // Not under the camera: the layer belongs to an object that outlives the scene.
            layer = scene.CreateObject("Ecran");
            layer.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            layer.AddComponent<CameraRider>(r => (r.view, r.depth, r.referenceHalfHeight) = (camera, 8f, 9.7f));
        }));
        runtime.LoadScene(0);
        runtime.Step();

        camera.Transform.Position = new Vector3(x, y, -10f);
        camera.OrthographicSize = halfHeight;
        runtime.Step();

        // The depth is added to the camera's Z: -10 + 8 = -2, while X and Y match the camera
        // exactly.
        Assert.Equal(new Vector3(x, y, -2f), layer.Transform.Position);
        // At a half height of 12.5 the scale of 2 has to become about 2.577, which keeps the same
        // share of the view.
        Assert.Equal(2f / 9.7f, layer.Transform.LocalScale.Y / halfHeight, 1e-5f);
        Assert.Equal(layer.Transform.LocalScale.X, layer.Transform.LocalScale.Y);
    }
}
