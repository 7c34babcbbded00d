/*
 * Runs the camera follower and the background layer in small headless scenes and checks positions
 * and colours after counted physics steps. Each test builds its scene through Load, finds its
 * objects by name, steps the runtime and reads the result. The expected numbers rest on a physics
 * step of 0.02 s, so a change of step length would break them.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Combat;

/// <summary>The simple follower <see cref="camerafollow"/> and the background layer <see cref="Parralax"/>.</summary>
public sealed class CameraLayerTests
{
    private static readonly Color BackgroundColour = new(0.2f, 0.4f, 0.6f, 1f);

    [Fact]
    public void Follower_ClosesThreeTimesTheGapPerSecond_AndSettlesOnTheOffsetPoint()
    {
        var runtime = Load(scene =>
        {
            var target = scene.CreateObject("Cible");
            target.Transform.Position = new Vector3(5f, 2f, 0f);
            scene.CreateObject("Suiveur").AddComponent<camerafollow>(f =>
            {
                f.Joueur = target;
                f.delay = 1f;
            });
        });
        var follower = runtime.Find("Suiveur")!;

        runtime.Step();
        // The aimed point is the target shifted by delay along x, (5 + 1, 2). From the origin the
        // speed is 3 × 6 = 18 along x, and one 0.02 s step covers 0.36; along y it is 3 × 2 × 0.02
        // = 0.12.
        Assert.Equal(18f, follower.GetComponent<camerafollow>()!.xpos, 1e-4f);
        Assert.Equal(0.36f, follower.Transform.Position.X, 1e-5f);
        Assert.Equal(0.12f, follower.Transform.Position.Y, 1e-5f);

        // Each step closes 6 % of the remaining gap, so after 400 steps what is left is far below
        // the tolerance.
        runtime.Step(400);
        Assert.Equal(6f, follower.Transform.Position.X, 1e-3f);
        Assert.Equal(2f, follower.Transform.Position.Y, 1e-3f);
    }

    [Fact]
    public void Layer_MovesAgainstTheCamerasLastStep_InProportionToItsSpeed()
    {
        var runtime = Load(scene => Layer(scene, speed: 10f, adapt: false, cameraAt: new Vector3(3f, 1f, -10f)));
        var layer = runtime.Find("Fond")!.Transform;
        var camera = runtime.Find(ObjectNames.MainCamera)!.Transform;

        // The camera starts away from the origin, and this step shows that its starting place does
        // not count as a movement.
        runtime.Step();
        Assert.Equal(Vector3.Zero, layer.Position);

        camera.Position += new Vector3(1f, -0.5f, 0f);
        runtime.Step();
        // The shift is the camera's step, reversed, × speed × 0.02: −1 × 10 × 0.02 = −0.2 along x
        // and 0.5 × 10 × 0.02 = 0.1 along y.
        Assert.Equal(-0.2f, layer.Position.X, 1e-5f);
        Assert.Equal(0.1f, layer.Position.Y, 1e-5f);

        // With the camera at rest the layer stays put: it answers the last movement, not the total
        // distance travelled.
        runtime.Step();
        Assert.Equal(-0.2f, layer.Position.X, 1e-5f);
    }

    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(true, 3, true)]
    [InlineData(false, 5, false)]
    public void Layer_TakesTheBackgroundColour_TwoStepsAfterItStarts(bool adapt, int steps, bool coloured)
    {
        var runtime = Load(scene => Layer(scene, speed: 1f, adapt, cameraAt: new Vector3(0f, 0f, -10f)));

        runtime.Step(steps);

        var colour = runtime.Find("Fond")!.GetComponent<SpriteRenderer>()!.Color;
        Assert.Equal(coloured, colour == BackgroundColour);
    }

    private static Runtime Load(Action<Scene> build)
    {
        var runtime = new Runtime(Engine.Core.RuntimeServices.Headless(2));
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, build));
        runtime.LoadScene(SceneNames.Fight);
        return runtime;
    }

    /// <summary>
    /// The layer reads its colour from the start colour of the line "Ciel", so that object must
    /// exist before the Parralax is configured.
    /// </summary>
    private static void Layer(Scene scene, float speed, bool adapt, Vector3 cameraAt)
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.Transform.Position = cameraAt;
        camera.AddComponent<Camera>();
        var background = scene.CreateObject("Ciel").AddComponent<LineRenderer>(l => l.StartColor = BackgroundColour);
        var layer = scene.CreateObject("Fond");
        layer.AddComponent<SpriteRenderer>();
        layer.AddComponent<Parralax>(p =>
        {
            p.Background = background;
            p.Speed = speed;
            p.AdaptColor = adapt;
        });
    }
}
