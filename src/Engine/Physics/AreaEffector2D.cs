using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Physics;

/// <summary>Pushes the bodies inside this object's trigger colliders along one direction (booster pads, wind).</summary>
public sealed class AreaEffector2D : Component
{
    /// <summary>Direction of the force, degrees (world, or relative to the object when <see cref="UseGlobalAngle"/> is false).</summary>
    public float ForceAngle;

    public bool UseGlobalAngle = true;

    /// <summary>Force, newtons.</summary>
    public float ForceMagnitude = 10f;

    /// <summary>Random spread added to the magnitude each step, ± newtons.</summary>
    public float ForceVariation;

    /// <summary>Layers that are affected (default every layer).</summary>
    public uint ColliderMask = uint.MaxValue;

    /// <summary>Extra linear and angular drag inside the area, 1/s.</summary>
    public float Drag;

    public float AngularDrag;

    protected override void Awake() => Runtime.Physics.Register(this);

    protected override void OnDestroy() => Runtime.Physics.Unregister(this);
}
