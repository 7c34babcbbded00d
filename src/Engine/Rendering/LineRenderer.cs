using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>A polyline with a colour and width gradient from its first point to its last.</summary>
public sealed class LineRenderer : Component
{
    public Vector3[] Positions = [];

    /// <summary>Points are world positions; otherwise local to the object.</summary>
    public bool UseWorldSpace = true;

    public Color StartColor = Color.White;

    public Color EndColor = Color.White;

    /// <summary>Widths at the two ends, world units.</summary>
    public float StartWidth = 0.1f;

    public float EndWidth = 0.1f;

    public int SortingLayer;

    public int SortingOrder;

    public int PositionCount
    {
        get => Positions.Length;
        set => Array.Resize(ref Positions, value);
    }

    public void SetPosition(int index, Vector3 position) => Positions[index] = position;

    public Vector3 GetPosition(int index) => Positions[index];

    /// <summary>The point in world space.</summary>
    public Vector3 WorldPosition(int index) => UseWorldSpace ? Positions[index] : Transform.TransformPoint(Positions[index]);
}
