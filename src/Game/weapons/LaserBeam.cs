using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A beam of light that burns what stands in it: its trigger, on its side's weapon layer, meets only the other
/// fighter (never its own), and every body part of it inside the beam costs the other fighter's bar
/// <see cref="DAMAGE"/> by the part's factor (head, limb, weak point, as a weapon's hit), at most once every
/// <see cref="BurnSteps"/> steps, and is pushed along the beam. It passes through weapons and walls: light is not
/// stopped by a blade.
/// </summary>
public sealed class LaserBeam : Component
{
    /// <summary>Health taken by one burn before the part's factor, fraction of a full bar (content, default 0).</summary>
    public float DAMAGE;

    /// <summary>Physics steps between two burns (content, default 10).</summary>
    public int BurnSteps = 10;

    /// <summary>Force on a burnt part along the beam, newtons, for the step it burns (content, default 0).</summary>
    public float Push;

    /// <summary>The bar that loses the health (content).</summary>
    public barre? AutreJoueur;

    /// <summary>Shown where a part burns (content, optional); it hides itself when done.</summary>
    public GameObject? collision;

    public SoundPlayer? source;

    /// <summary>The sound of a burn (content, optional).</summary>
    public AudioClip? Burn;

    /// <summary>Burn lock, physics steps: a part in the beam burns only while it is negative.</summary>
    public int TimeCollision = -1;

    /// <summary>Burns since the beam was built.</summary>
    public int Burns { get; private set; }

    protected override void OnEnable() => TimeCollision = -1;

    protected override void FixedUpdate() => TimeCollision--;

    protected override void OnTriggerStay2D(Collider2D other) => Touch(other);

    protected override void OnTriggerEnter2D(Collider2D other) => Touch(other);

    private void Touch(Collider2D other)
    {
        if (TimeCollision >= 0 || AutreJoueur is null)
        {
            return;
        }

        var factor = other.GameObject.Tag switch
        {
            Tags.Head => CollisionWeapon.HeadDamage,
            Tags.Limb => CollisionWeapon.LimbDamage,
            Tags.WeakPoint => CollisionWeapon.WeakPointDamage,
            _ => 0f,
        };
        if (factor == 0f)
        {
            return;
        }

        TimeCollision = BurnSteps;
        Burns++;
        AutreJoueur.Hp -= DAMAGE * factor;
        var part = other.AttachedRigidbody;
        part?.AddForce(Transform.Up * Push);
        if (source is not null && Burn is not null)
        {
            source.PlayOneShot(Burn);
        }

        if (collision is { ActiveSelf: false } flash)
        {
            var at = part?.WorldCenterOfMass ?? other.Transform.Position.Xy();
            flash.Transform.Position = new Vector3(at, 0f);
            flash.SetActive(true);
        }
    }
}
