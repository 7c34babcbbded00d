using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Physics;

/// <summary>Pushes (positive magnitude) or pulls the bodies inside this object's trigger colliders, away from its position.</summary>
public sealed class PointEffector2D : Component
{
    /// <summary>Force, newtons (negative attracts).</summary>
    public float ForceMagnitude = 10f;

    /// <summary>Random spread added to the magnitude each step, ± newtons.</summary>
    public float ForceVariation;

    /// <summary>Scales the distance used by the inverse modes.</summary>
    public float DistanceScale = 1f;

    public EffectorForceMode2D ForceMode = EffectorForceMode2D.Constant;

    /// <summary>Layers that are affected (default every layer).</summary>
    public uint ColliderMask = uint.MaxValue;

    /// <summary>Extra linear and angular drag inside the area, 1/s.</summary>
    public float Drag;

    public float AngularDrag;

    protected override void Awake() => Runtime.Physics.Register(this);

    protected override void OnDestroy() => Runtime.Physics.Unregister(this);
}
