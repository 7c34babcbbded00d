using System.Globalization;
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Demo;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var options = CommandLineOptions.Parse(args, out var exitCode);
        if (options is null)
        {
            return exitCode;
        }

        // raylib crashes the whole process when it has no display to open a window on, so ask first.
        if (OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("WobbleDuel: no display (neither DISPLAY nor WAYLAND_DISPLAY is set); run it on a desktop, or under xvfb-run for a virtual screen.");
            return 1;
        }

        AppPaths paths;
        try
        {
            paths = AppPaths.ForCurrentUser(options.DataDirectory);
        }
        catch (InvalidOperationException ex)
        {
            Console.Error.WriteLine($"WobbleDuel: {ex.Message}");
            return 1;
        }

        using var log = DebugLog.ForGame(paths);

        // Whatever ends the process unplanned, its reason is the log's last line.
        AppDomain.CurrentDomain.UnhandledException += (_, e) => log.WriteCrash(e.ExceptionObject);
        var settingsPath = DesktopSettings.PathIn(paths);
        var settings = DesktopSettings.Load(settingsPath, log,
            new(CommandLineOptions.MinWindowWidth, CommandLineOptions.MinWindowHeight, CommandLineOptions.MaxWindowSide));
        log.ShowsDebug = settings.DebugLines;

        // Screenshots should be the same picture every time; play gets a fresh game unless a seed is asked for.
        var seed = options.Seed ?? (options.ScreenshotPath is null ? Random.Shared.Next() : 1);
        log.Write($"WobbleDuel: seed {seed}, data in {LogText.OneLine(paths.DataDirectory)}");

        // The command line wins over the file; the region left to either falls to the system's language.
        var ads = AdSettingsEntries.Resolve(CultureInfo.CurrentUICulture.Name, log, options.AdEntries, settings.AdEntries());
        log.Write($"Ads: {ads.Ads.ToString().ToLowerInvariant()}, region {ads.Region}");
        var opener = new UrlOpener(log);
        var shell = new DesktopShell(log, opener, ads);
        var runtime = new Runtime(new RuntimeServices
        {
            Seed = seed,
            Store = new KeyValueStore(paths.StoreFilePath, log, rules: WobbleDuel.Game.StoreKeys.Rules),
            Log = log,
            Opener = opener,
            Bridge = shell,
        });
        // A full-screen ad stops the game, as on the phone.
        shell.HoldWhileCovered(runtime.Time);
        using var pictures = DesktopPictures.AttachTo(runtime);
        if (options.DemoScene)
        {
            runtime.RegisterScene(DemoScene.Definition);
        }
        else if (options.IconScene)
        {
            runtime.RegisterScene(IconSheet.Definition);
        }
        else
        {
            // The menu (index 0) holds the game manager; given match options it goes straight on into the fight (index 1).
            GameContent.RegisterScenes(runtime, new MatchSetup
            {
                LeftWeapon = options.LeftWeapon,
                RightWeapon = options.RightWeapon,
                OnePlayer = options.OnePlayer,
                Survival = options.Survival,
                TwoPlayerSurvival = options.TwoPlayerSurvival,
                Arena = options.Arena,
                ComputerLevel = options.AiLevel,
                HealthBars = options.HealthBars,
                LeftHanded = options.LeftHanded,
                LeftAccessory = options.LeftAccessory,
                RightAccessory = options.RightAccessory,
                LeftColor = options.LeftColor,
                RightColor = options.RightColor,
                StartInFight = options.StartInFight,

                // A scripted screenshot plays from the first step; the start popup would pause it.
                StartPopup = options.StartPopup && options.Script is null,
                Ads = ads,
                Language = new LanguageSettings(settings.HarvestTexts, settings.HarvestFile, paths.DataDirectory),

                // A match given on the command line is that run's alone: the menu's kept choices are neither used nor replaced.
                KeptChoices = options.StartInFight ? null : settings.Menu,
                ChoicesChanged = options.StartInFight ? null : choices => settings.TrySaveMenu(settingsPath, log, choices),
            });
        }

        using var window = new GameWindow(runtime, shell, settings, options, log);
        return window.Run();
    }
}
