using System.Collections;

namespace WobbleDuel.Engine.Core;

/// <summary>A running routine started by <see cref="Component.StartCoroutine"/>; yield it to wait for its end.</summary>
public sealed class Coroutine
{
    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    public bool IsFinished { get; internal set; }

    internal Component Owner { get; }

    internal Stack<IEnumerator> Stack { get; } = new();

    internal double ResumeAt { get; set; } = double.NegativeInfinity;

    /// <summary>The first frame (by <see cref="GameTime.FrameCount"/>) in which the routine may resume.</summary>
    internal long NotBeforeFrame { get; set; }

    internal bool Realtime { get; set; }

    internal Func<bool>? Until { get; set; }

    internal Coroutine? WaitingFor { get; set; }
}
