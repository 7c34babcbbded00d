namespace WobbleDuel.Engine.Core;

/// <summary>Yielded by a coroutine to wait for seconds of scaled game time.</summary>
public sealed class WaitForSeconds(float seconds)
{
    public float Seconds { get; } = seconds;
}
