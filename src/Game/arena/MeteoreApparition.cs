using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Drops meteors from a pool while <see cref="Enable"/> is on: every <see cref="fireTime"/> seconds the first meteor
/// of the pool that is switched off is placed high above the spawner, at a random sideways offset, and switched on.
/// Switched off, the spawner keeps its timer running but leaves the pool alone.
/// </summary>
public sealed class MeteoreApparition : Component
{
    /// <summary>Height meteors fall from, world units.</summary>
    private const float dropHeight = 40f;

    /// <summary>Kept for the content; the spawner does not use it.</summary>
    public Vector2 blocPoolPosition = new(10f, 3f);

    /// <summary>Delay before the first call and time between two calls, seconds of game time (default 10).</summary>
    public float fireTime = 10f;

    /// <summary>Content: the meteor the pool is made of.</summary>
    public GameObject? bloc;

    /// <summary>Content: range of a meteor's x offset from the spawner, world units.</summary>
    public float MinPosition;
    public float MaxPosition;

    /// <summary>Number of meteors in the pool (default 3).</summary>
    public int pooledAmount = 3;

    /// <summary>The x offset being used, world units.</summary>
    public float xpos;

    /// <summary>The pool, in the order meteors are taken.</summary>
    public List<GameObject> blocs = [];

    /// <summary>Meteors fall only while this is on; the infinity gauntlet's power switches it.</summary>
    public bool Enable;

    protected override void Start()
    {
        blocs = Createrrain.FillPool(Runtime, bloc!, pooledAmount);
        InvokeRepeating(CreaBlocs, fireTime, fireTime);
    }

    /// <summary>One drop if switched on: called by name on the repeating timer.</summary>
    public void CreaBlocs()
    {
        if (!Enable)
        {
            return;
        }

        xpos = Runtime.Random.Range(MinPosition, MaxPosition);
        Createrrain.Place(blocs, new Vector3(Transform.Position.X + xpos, dropHeight, 0f), Transform.Angle);
    }
}
