using System.Numerics;
using WobbleDuel.Content.Demo;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Tests.Demo;

/// <summary>The demo scene loaded in a headless runtime, with the lookups the tests share.</summary>
internal sealed class DemoRun
{
    public DemoRun()
    {
        Runtime = new Runtime(RuntimeServices.Headless());
        Runtime.RegisterScene(DemoScene.Definition);
        Runtime.LoadScene(DemoScene.Name);
        Links = Enumerable.Range(0, DemoLayout.LinkCount).Select(i => Object(DemoLayout.LinkName(i))).ToArray();
        Balls = Enumerable.Range(0, DemoLayout.Balls.Length).Select(i => Object(DemoLayout.BallName(i))).ToArray();
    }

    public Runtime Runtime { get; }

    public GameObject[] Links { get; }

    public GameObject[] Balls { get; }

    public Camera Camera => Object(DemoScene.CameraName).GetComponent<Camera>()!;

    public GameObject Object(string name) => Runtime.Find(name) ?? throw new InvalidOperationException($"the demo has no object '{name}'");

    public Vector2 ToScreen(Vector2 world) => Camera.WorldToScreenPoint(new Vector3(world, 0f)).Xy();

    /// <summary>The four corners of a link's box in the world.</summary>
    public static Vector2[] Corners(GameObject link)
    {
        var h = DemoLayout.LinkSize / 2f;
        return [.. new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }
            .Select(c => link.Transform.TransformPoint(new Vector3(c, 0f)).Xy())];
    }

    /// <summary>How far the chain's lowest corner is above the ground or the rock (negative: sunk in).</summary>
    public float ChainClearance() =>
        Links.SelectMany(Corners).Min(c => Math.Min(c.Y - DemoLayout.GroundTop, Vector2.Distance(c, DemoLayout.RockCenter) - DemoLayout.RockRadius));
}
