namespace WobbleDuel.Engine.Core;

/// <summary>Yielded by a coroutine to wait, checked once per frame, until the condition holds (a download finishing, say).</summary>
public sealed class WaitUntil(Func<bool> condition)
{
    public Func<bool> Condition { get; } = condition;
}
