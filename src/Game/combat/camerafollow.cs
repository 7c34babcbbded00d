using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// An arena's content knows the follower by this name.
#pragma warning disable CS8981
/// <summary>A follower without zoom: closes three times the gap to its followed object per second, each physics step.</summary>
public sealed class camerafollow : Component
{
    /// <summary>Fraction of the gap closed per second (3).</summary>
    private const float followRate = 3f;

    /// <summary>The followed object (content).</summary>
    public GameObject? Joueur;

    /// <summary>This step's velocity along the own right and up axes, world units per second.</summary>
    public float xpos;
    public float ypos;

    /// <summary>Horizontal offset of the followed point, world units (content).</summary>
    public float delay;

    protected override void FixedUpdate()
    {
        var followed = Joueur!.Transform.Position;
        var own = Transform.Position;
        xpos = (delay + followed.X - own.X) * followRate;
        ypos = (followed.Y - own.Y) * followRate;
        var dt = Time.FixedDeltaTime;
        var moved = own + new Vector3(Transform.Right * (xpos * dt), 0f);
        moved += new Vector3(Transform.Up * (ypos * dt), 0f);
        Transform.Position = moved;
    }
}
#pragma warning restore CS8981
