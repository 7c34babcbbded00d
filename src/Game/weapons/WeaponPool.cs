using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// How to add a weapon with this kit: its component in src/Game/weapons keeps its own design fields and step, and
/// calls <see cref="WeaponAim"/> for the aim and trigger, <see cref="WeaponIndicator"/> for the ready and spent
/// colours, this class for what it shoots, and <see cref="FighterGhost"/> for a see-through power. Its builder in
/// src/Content/Weapons makes the weapon body with <c>WeaponParts</c>, fills its pools once with
/// <c>WeaponPools.Fill</c> and <c>ProjectileBuilder</c> (an exploding shot adds <c>ExplosionBuilder</c>), reads
/// every number from its own tuning file, and is listed in <c>WeaponRack</c>.
/// <para>
/// The pools: a pool is a fixed array of switched-off objects built with the scene; it never grows. Taking picks
/// the first switched-off object in array order (none free: nothing is shot); an object goes back by switching
/// itself off (its <see cref="DestroyInTime"/>, a contact) or through <see cref="Return"/>. Nothing here allocates.
/// </para>
/// </summary>
public static class WeaponPool
{
    /// <summary>The first switched-off object of <paramref name="pool"/> in array order, or null when all are out.</summary>
    public static GameObject? Take(GameObject[] pool)
    {
        for (var i = 0; i < pool.Length; i++)
        {
            if (!pool[i].ActiveSelf)
            {
                return pool[i];
            }
        }

        return null;
    }

    /// <summary>
    /// Gives <paramref name="shot"/> the world position and rotation of <paramref name="at"/> (the weapon) and switches
    /// it on. An object still out is switched off first, so its own start (fuse, hit locks) runs again.
    /// </summary>
    public static void Place(GameObject shot, Transform at)
    {
        shot.SetActive(false);
        shot.Transform.Position = at.Position;
        shot.Transform.Angle = at.Angle;
        shot.SetActive(true);
    }

    /// <summary>
    /// Takes from <paramref name="pool"/>, places it at <paramref name="at"/> and pushes it with
    /// <paramref name="impulse"/> in its own frame (a gun's bullets leave along their own −y or +y). Returns the
    /// object shot, or null when the pool was empty.
    /// </summary>
    public static GameObject? Launch(GameObject[] pool, Transform at, Vector2 impulse)
    {
        var shot = Take(pool);
        if (shot is null)
        {
            return null;
        }

        Place(shot, at);
        Push(shot, impulse);
        return shot;
    }

    /// <summary>An impulse in <paramref name="shot"/>'s own frame, at rest first so an earlier flight does not add up.</summary>
    public static void Push(GameObject shot, Vector2 impulse)
    {
        var body = shot.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddRelativeForce(impulse, ForceMode2D.Impulse);
    }

    /// <summary>Puts an object back in its pool: switched off, where it stays until taken again.</summary>
    public static void Return(GameObject shot) => shot.SetActive(false);
}
