using WobbleDuel.Engine.Core;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Fills a weapon's pool once, with the scene: a weapon builder calls <see cref="Fill"/> with the pool's size from
/// its tuning and a builder of one object (usually <see cref="ProjectileBuilder.Build"/>), and hands the array to
/// its weapon component's pool field. The objects are switched off; the weapon takes them with
/// <c>WeaponPool.Take</c> or <c>WeaponPool.Launch</c>. A pool never grows during a fight.
/// </summary>
public static class WeaponPools
{
    /// <summary>
    /// <paramref name="size"/> objects made by <paramref name="build"/> (given their index, 0 first, for their
    /// names), each switched off, in the order a weapon takes them.
    /// </summary>
    public static GameObject[] Fill(int size, Func<int, GameObject> build)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(size);
        ArgumentNullException.ThrowIfNull(build);
        var pool = new GameObject[size];
        for (var i = 0; i < size; i++)
        {
            pool[i] = build(i);
            pool[i].SetActive(false);
        }

        return pool;
    }

    /// <summary>The name of a pool's object <paramref name="index"/>: the first keeps <paramref name="name"/>, then "name (1)", "name (2)"...</summary>
    public static string Name(string name, int index) => index == 0 ? name : $"{name} ({index})";
}
