using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The store SDK's service object: one per game, made on first use; it has nothing to set up.</summary>
public sealed class SDKPlatformManager
{
    private SDKPlatformManager()
    {
    }

    /// <summary>The single instance of <paramref name="runtime"/>'s game, made on the first call.</summary>
    public static SDKPlatformManager getInstance(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return PerRuntime.Get(runtime, typeof(SDKPlatformManager), static () => new SDKPlatformManager());
    }

    public void SDKInit()
    {
    }
}
