using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>A booster pad created inside the ground rises out of it during its first steps.</summary>
public sealed class PropulseurPosition : Component
{
    /// <summary>Physics steps during which the pad may rise.</summary>
    public const int SettlingSteps = 200;

    /// <summary>The count stops here.</summary>
    public const int CountFloor = -4;

    /// <summary>Rise per physics step while overlapping the ground, world units.</summary>
    public const float RisePerStep = 0.5f;

    /// <summary>Settling steps left.</summary>
    public int time;

    protected override void Start() => time = SettlingSteps;

    protected override void FixedUpdate()
    {
        if (time > CountFloor)
        {
            time--;
        }
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (time >= 1 && (other.CompareTag(Tags.Ground) || other.CompareTag(Tags.Bouncy)))
        {
            Transform.Position += new Vector3(0f, RisePerStep, 0f);
        }
    }
}
