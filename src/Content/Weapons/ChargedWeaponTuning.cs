namespace WobbleDuel.Content.Weapons;

/// <summary>What the three charged weapons share: the gas jet shown during a thrust and the impact flash.</summary>
public static class ChargedWeaponTuning
{
    /// <summary>Gas particles: seconds they live, how many per second, speed (units/s), spread (degrees) and size (units).</summary>
    public const float GasLifetime = 0.32f;
    public const float GasRate = 70f;
    public const float GasSpeed = 5f;
    public const float GasSpread = 28f;
    public const float GasSize = 0.2f;

    /// <summary>The flame drawn at the jet's mouth: its length and width, units.</summary>
    public const float FlameLength = 0.62f;
    public const float FlameWidth = 0.26f;

    /// <summary>The impact flash: outer and inner radius of its star, units, and its number of points.</summary>
    public const float ImpactOuter = 0.42f;
    public const float ImpactInner = 0.18f;
    public const int ImpactPoints = 8;

    /// <summary>Lifetime of the impact flash, physics steps (`DestroyInTime.timeToDesactive`).</summary>
    public const int ImpactLifetime = 12;
}
