using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Game;

/// <summary>
/// The power indicator's two colours: ready (the power can be armed) and spent (cooling down after a shot). A
/// weapon keeps one of these for its side, built in its start from the colours of <see cref="WeaponIndicator"/>, and calls
/// <see cref="WeaponIndicator.Paint"/> every step.
/// </summary>
public readonly record struct IndicatorColors(Color Ready, Color Spent);
