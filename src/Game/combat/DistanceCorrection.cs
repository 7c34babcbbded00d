using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Puts its object back where it was last switched on, each time it is switched off.</summary>
public sealed class DistanceCorrection : Component
{
    /// <summary>World x and y when last enabled.</summary>
    public Vector2 InitPosition;

    /// <summary>World rotation when last enabled.</summary>
    public Quaternion InitRotation = Quaternion.Identity;

    protected override void OnEnable() => Remember();

    protected override void Start() => Remember();

    protected override void OnDisable()
    {
        Transform.Position = new Vector3(InitPosition.X, InitPosition.Y, 0f);
        Transform.Rotation = InitRotation;
    }

    private void Remember()
    {
        var p = Transform.Position;
        InitPosition = new Vector2(p.X, p.Y);
        InitRotation = Transform.Rotation;
    }
}
