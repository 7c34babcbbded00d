using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

// The content and other components know it by this all-lowercase name.
#pragma warning disable CS8981
/// <summary>Trails a fighter's head, aiming at a point <see cref="delay"/> above it.</summary>
public sealed class suiveur : Component
{
    /// <summary>The followed object.</summary>
    public GameObject? Joueur;

    /// <summary>Velocity of this step, world units per second.</summary>
    public float xpos;
    public float ypos;

    /// <summary>Height of the aimed point above the followed object, world units (content).</summary>
    public float delay;

    /// <summary>Fraction of the gap closed per second (content).</summary>
    public float speed;

    /// <summary>Follow the second fighter's head "Tete (3)" instead of the first's "Tete".</summary>
    public bool Player1;

    /// <summary>Keep the followed object set by the content.</summary>
    public bool prefDev;

    protected override void Start()
    {
        if (prefDev)
        {
            return;
        }

        Joueur = Runtime.Find(Player1 ? ObjectNames.SecondHead : ObjectNames.FirstHead) ?? Joueur;
    }

    protected override void FixedUpdate()
    {
        if (Joueur is null)
        {
            return;
        }

        var followed = Joueur.Transform.Position;
        var own = Transform.Position;
        xpos = speed * (followed.X - own.X);
        ypos = speed * (delay + followed.Y - own.Y);
        var dt = Time.FixedDeltaTime;
        Transform.Position = own + new Vector3(xpos * dt, ypos * dt, 0f);
    }
}
#pragma warning restore CS8981
