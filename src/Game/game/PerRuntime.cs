using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Values kept once per running game rather than in statics, so that runtimes side by side (the tests run several)
/// never share them: each lives in <see cref="Runtime.Singletons"/> under its key and is made the first time it is asked for.
/// </summary>
internal static class PerRuntime
{
    public static T Get<T>(Runtime runtime, Type key, Func<T> make)
        where T : class
    {
        if (!runtime.Singletons.TryGetValue(key, out var found))
        {
            found = make();
            runtime.Singletons[key] = found;
        }

        return (T)found;
    }
}
