using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the projectile's vanishing keeps the name the content knows it by
/// <summary>
/// A projectile that vanishes a few steps after its first contact and leaves its explosion there: 4 steps after
/// touching anything, 3 after a weapon, the next step when it is set to vanish at once. Later contacts change
/// nothing, so the first thing hit decides.
/// </summary>
public sealed class ball : Component
{
    /// <summary>Countdown set by a first contact (5), by a first contact with a weapon (4), and with <see cref="InstantDestroy"/> (2).</summary>
    public const int AfterContact = 5;
    public const int AfterWeapon = 4;
    public const int AfterInstant = 2;

    /// <summary>Shown where the projectile vanishes (content; none: nothing is shown).</summary>
    public GameObject? shootExplosion;

    /// <summary>Steps left before the projectile vanishes; counts down through negative values while it flies.</summary>
    public int TimeDestroy;

    /// <summary>Vanish without an explosion (content).</summary>
    public bool IsViolet;

    /// <summary>Vanish on the step after a contact (content).</summary>
    public bool InstantDestroy;

    protected override void OnEnable() => TimeDestroy = 0;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (TimeDestroy > 0)
        {
            return;
        }

        TimeDestroy = AfterContact;
        if (collision.GameObject.CompareTag(Tags.Weapon))
        {
            TimeDestroy = AfterWeapon;
        }

        if (InstantDestroy)
        {
            TimeDestroy = AfterInstant;
        }
    }

    protected override void FixedUpdate()
    {
        TimeDestroy--;
        if (TimeDestroy != 1)
        {
            return;
        }

        GameObject.SetActive(false);
        if (IsViolet || shootExplosion is null || shootExplosion.ActiveSelf)
        {
            return;
        }

        shootExplosion.Transform.Position = Transform.Position;
        shootExplosion.SetActive(true);
    }
}
#pragma warning restore CS8981
