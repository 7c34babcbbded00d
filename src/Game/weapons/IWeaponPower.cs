namespace WobbleDuel.Game;

/// <summary>
/// A weapon that counts the powers it has fired, so a headless fight can tell that each side's power really went
/// off (and not only that its stick was let go). Every weapon component implements it and adds one where its power
/// fires.
/// </summary>
public interface IWeaponPower
{
    /// <summary>Powers fired since the component started.</summary>
    int PowersFired { get; }
}
