using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Demo;

/// <summary>Keeps the points of this object's world-space line on the given objects, after they moved each frame.</summary>
public sealed class LineThroughObjects : Component
{
    public GameObject[] Points = [];

    /// <summary>Depth of the line's points, world units.</summary>
    public float Z;

    private LineRenderer? line;

    protected override void Start()
    {
        line = GetComponent<LineRenderer>();
        if (line is not null)
        {
            line.UseWorldSpace = true;
            line.PositionCount = Points.Length;
            LateUpdate();
        }
    }

    protected override void LateUpdate()
    {
        if (line is null)
        {
            return;
        }

        for (var i = 0; i < Points.Length; i++)
        {
            var p = Points[i].Transform.Position;
            line.Positions[i] = new Vector3(p.X, p.Y, Z);
        }
    }
}
