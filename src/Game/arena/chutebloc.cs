using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the arenas know the component by this name
/// <summary>A crumbling block: from its first touch it shrinks evenly and then disappears.</summary>
public sealed class chutebloc : Component
{
    /// <summary>Size the block takes at the first touch (local scale x).</summary>
    public const float TouchedSize = 7.0592f;

    /// <summary>Height of the block relative to its size.</summary>
    public const float HeightRatio = 2.96f;

    /// <summary>Size lost per physics step.</summary>
    public const float ShrinkPerStep = 0.02f;

    /// <summary>Below this size the block is gone.</summary>
    public const float GoneSize = 0.05f;

    /// <summary>Remaining size; 0 until first touched, never reset.</summary>
    public float time;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (time == 0f)
        {
            time = TouchedSize;
        }
    }

    protected override void FixedUpdate()
    {
        if (time <= 0f)
        {
            return;
        }

        var size = new Vector3(time, time / HeightRatio, time);
        if (size == Transform.LocalScale)
        {
            // The first shrink step gives the block the size it already has; its shape is rebuilt all the same (its
            // contacts start afresh), as the recorded fights on crumbling blocks were played with that rebuild.
            foreach (var collider in GameObject.GetComponents<Collider2D>())
            {
                collider.Refresh();
            }
        }

        Transform.LocalScale = size;
        time -= ShrinkPerStep;
        if (time < GoneSize)
        {
            GameObject.SetActive(false);
        }
    }
}
#pragma warning restore CS8981
