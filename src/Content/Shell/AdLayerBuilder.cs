using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Shell.AdLayerTuning;

namespace WobbleDuel.Content.Shell;

/// <summary>Builds the scene object "ADManager", the ad layer, for the region the run was given.</summary>
public static class AdLayerBuilder
{
    public static ADManager Build(Scene scene, AdSettings settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(settings);
        return scene.CreateObject(HostBridgeBase.CallbackObjectName).AddComponent<ADManager>(a =>
        {
            a.Locale_area = settings.LocaleArea;
            a.hasMore = T.HasMore;
            a.isApplication = T.IsApplication;
            a.startAdtime = T.StartAdTime;
        });
    }
}
