using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>Mirrors a body sprite to face the way its fighter last moved.</summary>
public sealed class SkinOrientation : Component
{
    /// <summary>Seconds before the first facing, and between facings.</summary>
    public const float FirstFacing = 0.7f;
    public const float FacingPeriod = 0.4f;

    /// <summary>The facing (last move's x times <see cref="orientation"/>) above which the sprite is drawn as made.</summary>
    public const float FacingThreshold = 0.1f;

    /// <summary>Content: the fighter's controller.</summary>
    public PlayerDirection? dir;

    /// <summary>The sprite, found at start.</summary>
    public SpriteRenderer? skin;

    /// <summary>Content: +1 when the sprite is drawn facing right, −1 when facing left.</summary>
    public float orientation;

    /// <summary>The last non-zero move direction.</summary>
    public Vector2 direction;

    protected override void Start()
    {
        skin = GetComponent<SpriteRenderer>();
        InvokeRepeating(Face, FirstFacing, FacingPeriod);
    }

    private void Face()
    {
        if (dir!.direction != Vector2.Zero)
        {
            direction = dir.direction;
        }

        var p = direction.X * orientation;
        if (p > FacingThreshold)
        {
            skin!.FlipX = false;
        }
        else if (p < FacingThreshold)
        {
            skin!.FlipX = true;
        }
    }
}
