using WobbleDuel.App.Shell;
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Tests.Simulation;

/// <summary>The shell the sim command gives a survival run: the desktop's, with ads off.</summary>
internal static class AdsOffShell
{
    public static IHostBridge Make(DebugLog log, UrlOpener opener) => new DesktopShell(log, opener, SurvivalSimulation.AdsOff);
}
