using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The thrust gauge shared by <see cref="Sword"/>, <see cref="Hammer"/> and <see cref="EpeDoublePlayer"/>:
/// 0 is empty and it fills downwards; the gauge line's second point is drawn at the level.
/// </summary>
public static class ChargeGauge
{
    /// <summary>Level at or below which the gauge is full (−3.4).</summary>
    public const float Full = -3.4f;

    /// <summary>
    /// Nearly full (−3.1): the double sword may fire at or below it, and an emptied sword stops holding its
    /// thrust vector at zero once the gauge is past it.
    /// </summary>
    public const float NearlyFull = -3.1f;

    /// <summary>Gauge added per timer call for the sword and the hammer (0.35).</summary>
    public const float SwordRefill = 0.35f;

    /// <summary>Gauge added per timer call for the double sword (0.3).</summary>
    public const float DoubleSwordRefill = 0.3f;

    /// <summary>Gauge drained per physics step of a thrust (0.07).</summary>
    public const float DrainPerStep = 0.07f;

    /// <summary>Steps a thrust lasts at most (100).</summary>
    public const int ThrustSteps = 100;

    /// <summary>While the steps left are at or above this (30), the thrust keeps its direction.</summary>
    public const int LockedFrom = 30;

    /// <summary>Seconds from start to the first timer call (0.7), then seconds between calls (0.4).</summary>
    public const float TimerDelay = 0.7f;

    public const float TimerInterval = 0.4f;

    /// <summary>The line's start colour during a thrust and while empty.</summary>
    public static readonly Color Spent = new(0f, 0f, 0f, 1f);

    /// <summary>One timer call: the gauge fills by <paramref name="refill"/> until it passes full, then sits at full.</summary>
    public static float Refill(float propulsion, float refill) => propulsion > Full ? propulsion - refill : Full;

    /// <summary>Draws the gauge: point 1 of the line goes to (0, level, 0).</summary>
    public static void Show(LineRenderer line, float propulsion) => line.SetPosition(1, new Vector3(0f, propulsion, 0f));
}
