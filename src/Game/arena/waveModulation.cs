using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Lets an object's width drift randomly between narrow bounds.</summary>
public sealed class waveModulation : Component
{
    /// <summary>Above this width the drift turns to shrinking (local scale x).</summary>
    public const float MaxWidth = 0.06f;

    /// <summary>Below this width the drift turns to growing (local scale x).</summary>
    public const float MinWidth = 0.02f;

    /// <summary>Largest change per physics step (local scale x).</summary>
    public const float MaxDrift = 0.0001f;

    /// <summary>Current width (local scale x).</summary>
    public float Mod;

    /// <summary>Direction of the drift.</summary>
    public bool Grow;

    protected override void Start() => Mod = Transform.LocalScale.X;

    protected override void FixedUpdate()
    {
        if (Mod > MaxWidth)
        {
            Grow = false;
        }

        if (Mod < MinWidth)
        {
            Grow = true;
        }

        Mod += Grow ? Runtime.Random.Range(0f, MaxDrift) : Runtime.Random.Range(-MaxDrift, 0f);
        Transform.LocalScale = new Vector3(Mod, Transform.LocalScale.Y, 0f);
    }
}
