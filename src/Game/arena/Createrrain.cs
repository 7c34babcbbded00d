using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Drops terrain blocks from a pool at random places: first 15 s after it starts, then every <see cref="fireTime"/>
/// seconds, the first block of the pool that is switched off is placed and switched on; with every block in use the
/// call places nothing. The blocks go back to the pool by switching themselves off.
/// </summary>
public sealed class Createrrain : Component
{
    /// <summary>Delay before the first drop, seconds of game time.</summary>
    private const float firstDrop = 15f;

    /// <summary>Where the last drop was drawn (x, y), world units.</summary>
    public Vector2 blocPoolPosition = new(10f, 3f);

    /// <summary>Time between two drops, seconds of game time (default 10).</summary>
    public float fireTime = 10f;

    /// <summary>Content: the terrain block the pool is made of.</summary>
    public GameObject? bloc;

    /// <summary>Content: range of a drop's x, world units.</summary>
    public float MinPosition;
    public float MaxPosition;

    /// <summary>Number of blocks in the pool (default 3).</summary>
    public int pooledAmount = 3;

    /// <summary>The drop being made, world units.</summary>
    public float xpos;
    public float ypos;

    /// <summary>Content: range of a drop's y, world units.</summary>
    public float hauteurObjectmin;
    public float hauteurObjectmax;

    /// <summary>Drawn from {0, 1} at each drop; nothing reads it.</summary>
    public int mirroir;

    /// <summary>The pool, in the order blocks are taken.</summary>
    public List<GameObject> blocs = [];

    protected override void Start()
    {
        blocs = FillPool(Runtime, bloc!, pooledAmount);
        InvokeRepeating(CreaBlocs, firstDrop, fireTime);
    }

    /// <summary>One drop: called by name on the repeating timer.</summary>
    public void CreaBlocs()
    {
        ypos = Runtime.Random.Range(hauteurObjectmin, hauteurObjectmax);
        mirroir = Runtime.Random.Range(0, 2);
        xpos = Runtime.Random.Range(MinPosition, MaxPosition);
        Place(blocs, new Vector3(xpos, ypos, 0f), Transform.Angle);
        blocPoolPosition = new Vector2(xpos, ypos);
    }

    /// <summary>
    /// A pool of <paramref name="size"/> switched-off copies of <paramref name="template"/>, under
    /// <paramref name="parent"/> or at the scene root, where the world positions they are given keep them put.
    /// </summary>
    internal static List<GameObject> FillPool(Runtime runtime, GameObject template, int size, GameObject? parent = null)
    {
        var pool = new List<GameObject>();
        for (var i = 0; i < size; i++)
        {
            var copy = runtime.Instantiate(template, parent);
            copy.SetActive(false);
            pool.Add(copy);
        }

        return pool;
    }

    /// <summary>Places and switches on the first switched-off object of <paramref name="pool"/>; none free, nothing happens.</summary>
    internal static void Place(List<GameObject> pool, Vector3 position, float angle)
    {
        var free = pool.Find(o => !o.ActiveSelf);
        if (free is null)
        {
            return;
        }

        free.Transform.Position = position;
        free.Transform.Angle = angle;
        free.SetActive(true);
    }
}
