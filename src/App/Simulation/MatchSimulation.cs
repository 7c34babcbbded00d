using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.App.Simulation;

/// <summary>
/// A one-player match run headless at full speed: the computer steers the right fighter, and either a bot's finger
/// the left one's joystick or the game's own computer the left fighter as well (chasing the right one). A round ends when the game manager's win counts change; the scene then reloads by itself (a
/// health bar) or after the bot touches the end popup's continue button (a round-end zone), and the next round is
/// the reloaded scene. Every step each body in play must have a finite position.
/// </summary>
public sealed class MatchSimulation
{
    /// <summary>Steps a player takes to touch the continue button after a round-end zone ended the round (50: one second).</summary>
    private const int continueDelaySteps = 50;

    /// <summary>Steps after a round end within which the scene must have reloaded (1500; a bar reloads after 198).</summary>
    private const int reloadLimitSteps = 1500;

    /// <summary>Finger ids of the bot's joystick finger and of its touch on the continue button, clear of the desktop's (0, 10 and up, 100, 101).</summary>
    private const int stickFingerId = 110;
    private const int buttonFingerId = 111;

    /// <summary>The left fighter's finger, or null when the game's computer plays the left fighter.</summary>
    private readonly ScriptedBot? bot;
    private readonly JoystickFinger finger = new(stickFingerId);
    private readonly List<RoundReport> rounds = [];

    /// <summary>The step of the current round's first blow that cost health, or null while none has landed.</summary>
    private int? firstBlow;

    /// <summary>The step of the current round's first clash of the two weapons, or null while there has been none.</summary>
    private int? firstClash;

    public MatchSimulation(SimulationOptions options)
    {
        var problems = options.Problems();
        if (problems.Count > 0)
        {
            throw new ArgumentException(string.Join("; ", problems), nameof(options));
        }

        Options = options;
        Runtime = new Runtime(RuntimeServices.Headless(options.Seed));
        GameContent.RegisterScenes(Runtime, new MatchSetup
        {
            StartInFight = true,
            LeftWeapon = options.LeftWeapon,
            RightWeapon = options.RightWeapon,
            OnePlayer = true,
            HealthBars = options.HealthBars,
            ComputerLevel = options.AiLevel,
            Arena = options.ManagerArena,
            LeftComputerLevel = options.LeftAiLevel,

            // The start popup waits for a touch with the game paused; a simulated match has no one to read it.
            StartPopup = false,
        });
        var botSeed = unchecked((options.Seed * 7919) + 17);
        bot = options.LeftAiLevel is null ? new ScriptedBot(botSeed) : null;
    }

    public SimulationOptions Options { get; }

    public Runtime Runtime { get; }

    /// <summary>Called before every physics step of the match (tests plant faults with it).</summary>
    public Action<Runtime>? BeforeStep { get; set; }

    /// <summary>Times the fight scene was loaded: once to begin, then once per round end.</summary>
    public int SceneLoads { get; private set; }

    public IReadOnlyList<RoundReport> Rounds => rounds;

    public GameManager Manager => GameManager.Instance(Runtime) ?? throw new SimulationFault("the fight scene has no game manager");

    /// <summary>Plays the next round to its end and the reload that follows.</summary>
    /// <exception cref="SimulationFault">The match broke one of the checks.</exception>
    public RoundReport PlayRound()
    {
        if (SceneLoads == 0)
        {
            LoadFight();
        }

        var number = rounds.Count + 1;
        var scene = Runtime.ActiveScene;
        var manager = Manager;
        var before = (manager.GaucheVictory, manager.DroiteVictory);
        var fight = FightObjects.Find(Runtime);
        bot?.NewRound();
        firstBlow = null;
        firstClash = null;
        for (var step = 1; step <= Options.MaxSteps; step++)
        {
            if (bot is not null)
            {
                var push = bot.Next(new FightView(Position(fight.Hand), Position(fight.Target), step - 1));
                finger.Update(Runtime.Input, HumanJoystick(), push);
            }

            Advance(number, step);
            // Bars out of play still count the blows, so rounds without health bars report them too.
            if (firstBlow is null && fight.Bars.Exists(b => b.Hp < 1f))
            {
                firstBlow = step;
            }

            if (firstClash is null && fight.Blades.Exists(b => b.rbAutreCollider is not null))
            {
                firstClash = step;
            }

            if (Runtime.ActiveScene != scene)
            {
                throw new SimulationFault($"round {number}, step {step}: the fight scene reloaded before the round was won");
            }

            var after = (manager.GaucheVictory, manager.DroiteVictory);
            if (after != before)
            {
                var report = Ended(number, step, before, after, fight);
                rounds.Add(report);
                AwaitReload(number, step, scene, after, report.End == RoundReport.ByZone);
                return report;
            }
        }

        var timeout = Report(number, Options.MaxSteps, RoundReport.Nobody, RoundReport.ByTimeout, fight);
        rounds.Add(timeout);
        finger.Lift(Runtime.Input);
        LoadFight();
        return timeout;
    }

    /// <summary>Plays every round asked for, handing each report over as soon as the round ends.</summary>
    public IEnumerable<RoundReport> Play()
    {
        while (rounds.Count < Options.Rounds)
        {
            yield return PlayRound();
        }
    }

    public SimulationSummary Summary() => SimulationSummary.Of(rounds, Options, Manager.GaucheVictory, Manager.DroiteVictory);

    private void LoadFight()
    {
        Runtime.LoadScene(SceneNames.Fight);
        SceneLoads++;
    }

    private VirtualJoystick? HumanJoystick() =>
        JoystickDriver.HumanJoystick(Manager) == JoystickSide.Left
            ? Runtime.FindObjectOfType<LeftJoystick>()
            : Runtime.FindObjectOfType<RightJoystick>();

    private void Advance(int round, int step)
    {
        BeforeStep?.Invoke(Runtime);
        Runtime.Step();
        if (BodyCheck.Lost(Runtime) is { } lost)
        {
            throw new SimulationFault($"round {round}, step {step}: {lost}");
        }
    }

    private RoundReport Ended(int round, int step, (int Left, int Right) before, (int Left, int Right) after, FightObjects fight)
    {
        var leftWon = after.Left - before.Left;
        var rightWon = after.Right - before.Right;
        if (leftWon + rightWon != 1 || leftWon < 0 || rightWon < 0)
        {
            throw new SimulationFault($"round {round}, step {step}: one round end changed the win counts from {before} to {after}");
        }

        string end;
        if (fight.Bars.Exists(b => b.IsActiveAndEnabled && b.STOP && b.Hp <= 0f))
        {
            end = RoundReport.ByHealth;
        }
        else if (Runtime.FindObjectsOfType<endgame>().Exists(z => z.STOP))
        {
            end = RoundReport.ByZone;
        }
        else if (Runtime.FindObjectsOfType<explosion>().Exists(b => b.STOP))
        {
            end = RoundReport.ByBlast;
        }
        else
        {
            throw new SimulationFault($"round {round}, step {step}: a win was counted with no empty health bar and no round-end zone");
        }

        return Report(round, step, leftWon == 1 ? RoundReport.Left : RoundReport.Right, end, fight);
    }

    private RoundReport Report(int round, int steps, string winner, string end, FightObjects fight)
    {
        var manager = Manager;
        return new RoundReport
        {
            Round = round,
            Arena = Runtime.FindObjectOfType<GameBegin>(includeInactive: true)?.RandomMap,
            LeftWeapon = WeaponName(manager.weaponB),
            RightWeapon = WeaponName(manager.weaponR),
            Winner = winner,
            Steps = steps,
            Seconds = Math.Round(steps * (double)Runtime.Time.FixedDeltaTime, 2),
            LeftHp = Health(fight.Bars, left: true),
            RightHp = Health(fight.Bars, left: false),
            End = end,
            FirstBlowStep = firstBlow,
            FirstClashStep = firstClash,
        };
    }

    /// <summary>What the weapon table calls a manager's weapon index ("sword", "hammer").</summary>
    private static string WeaponName(int index) =>
        index is >= 0 and <= WeaponTable.Last ? WeaponTable.Rows[index].Meaning : index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A side's health as its bar shows it (a hit landing in the step of the round end may take it below 0 until the
    /// bar's next step), or null when the bar is not in play. The left fighter's bar is the one whose emptying crowns
    /// the right fighter.
    /// </summary>
    private static float? Health(List<barre> bars, bool left)
    {
        var bar = bars.Find(b => b.playerOne != left);
        return bar is { IsActiveAndEnabled: true } ? MathF.Max(bar.Hp, 0f) : null;
    }

    /// <summary>Steps on after the round end until the scene reloads, touching the continue button when a zone ended it.</summary>
    private void AwaitReload(int round, int endStep, Scene scene, (int, int) counts, bool pressContinue)
    {
        finger.Lift(Runtime.Input);
        var manager = Manager;
        var input = Runtime.Input;
        var pressed = false;
        for (var wait = 1; wait <= reloadLimitSteps; wait++)
        {
            if (pressContinue && wait == continueDelaySteps && ContinueButton() is Vector2 button)
            {
                input.Press(buttonFingerId, button);
                pressed = true;
            }
            else if (pressed)
            {
                input.Release(buttonFingerId);
                pressed = false;
            }

            Advance(round, endStep + wait);
            if ((manager.GaucheVictory, manager.DroiteVictory) != counts)
            {
                throw new SimulationFault($"round {round}: the win counts changed again after the round end, from {counts} to {(manager.GaucheVictory, manager.DroiteVictory)}");
            }

            if (Runtime.ActiveScene != scene)
            {
                SceneLoads++;
                if (pressed)
                {
                    input.Release(buttonFingerId);
                }

                return;
            }
        }

        throw new SimulationFault($"round {round}: the fight scene did not reload within {reloadLimitSteps} steps of the round end");
    }

    /// <summary>The continue button's centre on the screen, pixels, or null when the scene has none.</summary>
    private Vector2? ContinueButton()
    {
        var button = Runtime.Find(ObjectNames.ContinueBtn);
        var camera = Runtime.Find(ObjectNames.MainCamera)?.GetComponent<Camera>();
        if (button is null || camera is null)
        {
            return null;
        }

        return camera.WorldToScreenPoint(button.Transform.Position).Xy();
    }

    private static Vector2 Position(GameObject obj) => obj.Transform.Position.Xy();

    /// <summary>The objects of one round's scene that the simulation reads.</summary>
    private sealed record FightObjects(GameObject Hand, GameObject Target, List<barre> Bars, List<CollisionWeapon> Blades)
    {
        public static FightObjects Find(Runtime runtime) => new(
            Named(runtime, FighterSide.Left.HandName),
            Named(runtime, FighterSide.Right.ChestName),
            runtime.FindObjectsOfType<barre>(includeInactive: true),
            runtime.FindObjectsOfType<CollisionWeapon>(includeInactive: true));

        private static GameObject Named(Runtime runtime, string name) =>
            runtime.Find(name) ?? throw new SimulationFault($"the fight scene has no object named \"{name}\"");
    }
}
