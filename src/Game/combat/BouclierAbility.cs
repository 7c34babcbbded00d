using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The shield bubble: grows to its maximum size after each enabling, then shrinks by one unit per weapon hit.</summary>
public sealed class BouclierAbility : Component
{
    /// <summary>Not read by the bubble; <see cref="baseSize"/> is its starting size.</summary>
    public float sizeBase;

    /// <summary>World-unit size at which growth stops; set by the fighter controller when the shield goes up.</summary>
    public float sizeMax;

    /// <summary>Current size, applied as the local scale on all three axes.</summary>
    public float size;

    /// <summary>Growth per physics step, world units.</summary>
    public float growFactor;

    /// <summary>Size at each enabling, world units; read back from the local scale when the bubble starts.</summary>
    public float baseSize;

    public bool attackedShield;
    public bool reachMaxSize;

    protected override void OnEnable()
    {
        size = baseSize;
        Transform.LocalScale = new Vector3(baseSize, baseSize, baseSize);
        attackedShield = false;
        reachMaxSize = false;
    }

    protected override void Start() => baseSize = Transform.LocalScale.X;

    protected override void FixedUpdate()
    {
        if (size >= sizeMax)
        {
            reachMaxSize = true;
        }
        else if (!attackedShield)
        {
            size += growFactor;
            ApplySize();
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag(Tags.Weapon) || !reachMaxSize)
        {
            return;
        }

        attackedShield = true;
        if (size > 0f)
        {
            // Never below nothing: a negative scale would draw the bubble again, mirrored.
            size = MathF.Max(0f, size - 1f);
            ApplySize();
        }
    }

    private void ApplySize() => Transform.LocalScale = new Vector3(size, size, size);
}
