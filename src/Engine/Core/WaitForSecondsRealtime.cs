namespace WobbleDuel.Engine.Core;

/// <summary>Yielded by a coroutine to wait for seconds of real (unscaled) time.</summary>
public sealed class WaitForSecondsRealtime(float seconds)
{
    public float Seconds { get; } = seconds;
}
