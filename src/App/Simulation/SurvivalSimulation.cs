using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.App.Simulation;

/// <summary>
/// One survival run, headless at full speed, launched as the game is: the menu with its ad layer (ads off, so a
/// rewarded video is granted at once) goes on into the survival fight, where a <see cref="SurvivalPlayer"/> steers the
/// first fighter. Every step each body in play must be at a finite place, the run's score must not go down and the
/// fight scene must stay loaded.
/// </summary>
public sealed class SurvivalSimulation
{
    /// <summary>The survival player's bar, which keeps the run's score.</summary>
    public const string BarName = HealthBarBuilder.LeftFillName;

    /// <summary>Frames the menu gets to go on into the fight (default 10; it takes 2).</summary>
    private const int launchLimitSteps = 10;

    private Scene? fight;
    private barre? bar;
    private float lastScore;

    /// <param name="services">The game's services; <see cref="Services"/> makes the headless ones.</param>
    /// <param name="playerSeed">Seed of the scripted player's own random numbers.</param>
    public SurvivalSimulation(RuntimeServices services, int playerSeed, string weapon = WeaponChoice.Default)
    {
        Runtime = new Runtime(services);
        GameContent.RegisterScenes(Runtime, new MatchSetup
        {
            StartInFight = true,
            Survival = true,
            LeftWeapon = weapon,

            // The start popup waits for a touch with the game paused; a simulated run has no one to read it.
            StartPopup = false,
            Ads = AdsOff,
        });
        Player = new SurvivalPlayer(Runtime, playerSeed);
    }

    /// <summary>The desktop's ads off: no ads on screen, rewarded videos granted at once.</summary>
    public static AdSettings AdsOff { get; } = new(AdsMode.Off, AdRegion.EN);

    public Runtime Runtime { get; }

    public SurvivalPlayer Player { get; }

    public OpponentCount Opponents { get; } = new();

    /// <summary>Called before every frame once the fight is loaded (tests plant faults with it).</summary>
    public Action<Runtime>? BeforeStep { get; set; }

    /// <summary>Physics steps played in the fight so far.</summary>
    public int Steps { get; private set; }

    /// <summary>The survival bar of the run.</summary>
    /// <exception cref="SimulationFault">The run is not launched yet, or its fight has no survival bar.</exception>
    public barre Bar => bar ?? throw new SimulationFault("the survival run has not been launched");

    /// <summary>The run is over: the survival bar is empty and its end handled.</summary>
    public bool Ended => bar is { STOP: true, Hp: <= 0f };

    /// <summary>
    /// Headless services around the shell <paramref name="shell"/> makes from the run's log and page opener (the
    /// desktop's with <see cref="AdsOff"/>: no ads, a rewarded video granted at once), keeping the store given (one in
    /// memory when null).
    /// </summary>
    public static RuntimeServices Services(int seed, Func<DebugLog, UrlOpener, IHostBridge> shell, KeyValueStore? store = null)
    {
        ArgumentNullException.ThrowIfNull(shell);
        var log = DebugLog.InMemory();
        var opener = UrlOpener.Recording(log);
        return new RuntimeServices
        {
            Seed = seed,
            Store = store ?? KeyValueStore.InMemory(log),
            Log = log,
            Opener = opener,
            Bridge = shell(log, opener),
        };
    }

    /// <summary>Loads the menu and plays on until the survival fight is up and its first frame has run.</summary>
    /// <exception cref="SimulationFault">The menu did not go on into the fight.</exception>
    public void Launch()
    {
        Runtime.LoadScene(SceneNames.Menu);
        for (var i = 0; i < launchLimitSteps && Runtime.ActiveScene.Name != SceneNames.Fight; i++)
        {
            Runtime.Step();
        }

        if (Runtime.ActiveScene.Name != SceneNames.Fight)
        {
            throw new SimulationFault($"the menu did not go on into the fight within {launchLimitSteps} frames");
        }

        fight = Runtime.ActiveScene;
        // The shown one, as the rewarded video's reward finds it: the duel's bar of that name stays off in survival.
        bar = Runtime.Find(BarName)?.GetComponent<barre>()
            ?? throw new SimulationFault($"the survival fight shows no bar on \"{BarName}\"");
        if (bar.SurvivalModeOff)
        {
            throw new SimulationFault($"the bar shown on \"{BarName}\" does not keep a survival score");
        }

        lastScore = bar.TimeRecord;
        Steps = 0;
        Step();
    }

    /// <summary>Plays one frame of one physics step: the player's finger, the step, then the checks.</summary>
    /// <exception cref="SimulationFault">The step broke one of the checks.</exception>
    public void Step()
    {
        BeforeStep?.Invoke(Runtime);
        Player.Play();
        Runtime.Step();
        Steps++;
        if (Runtime.ActiveScene != fight)
        {
            throw new SimulationFault($"step {Steps}: the fight scene was left during the run");
        }

        if (BodyCheck.Lost(Runtime) is { } lost)
        {
            throw new SimulationFault($"step {Steps}: {lost}");
        }

        Opponents.Update(Runtime);
        var score = Bar.TimeRecord;
        if (score < lastScore)
        {
            throw new SimulationFault($"step {Steps}: the score went down from {lastScore} to {score}");
        }

        lastScore = score;
    }

    /// <summary>Launches the run and plays it until the bar empties or <paramref name="maxSteps"/> steps have been played.</summary>
    /// <param name="run">The run's number in the report (1 for the first).</param>
    /// <exception cref="SimulationFault">The run broke one of the checks.</exception>
    public SurvivalRunReport Play(int run, int maxSteps)
    {
        Launch();
        while (!Ended && Steps < maxSteps)
        {
            Step();
        }

        Player.Lift();
        return Report(run, Ended ? SurvivalRunReport.ByEmptyBar : SurvivalRunReport.ByLimit, null);
    }

    /// <summary>The report of the run as it stands, ended <paramref name="end"/>.</summary>
    public SurvivalRunReport Report(int run, string end, string? fault) => new()
    {
        Run = run,
        Seed = Runtime.Services.Seed,
        Score = bar?.TimeRecord ?? 0f,
        Steps = Steps,
        Seconds = Math.Round(Steps * (double)Runtime.Time.FixedDeltaTime, 2),
        OpponentsSeen = Opponents.Seen,
        End = end,
        Fault = fault,
    };
}
