using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Bench;

/// <summary>
/// The game's fight scene run by the engine, headless, one frame of one physics step at a time, both sticks played
/// from a <see cref="FightScript"/> cycle as fingers through the joystick driver, as the desktop plays keys and gamepads.
/// The round's own setup is part of the run: its first frame switches the weapons and the arena on, and both
/// fighters are held for the start delay (50 steps), all within the bench's warm-up.
/// </summary>
internal sealed class FightRun : IStepper
{
    private static readonly Action<SoundRequest> dropSound = _ => { };
    private readonly JoystickDriver driver;
    private readonly Scene scene;
    private readonly FightScript.Player script;
    private readonly IWeaponPower[] weapons;
    private readonly barre[] bars;
    private readonly endgame[] endZones;

    public FightRun(int seed, MatchSetup setup, FightScript.Player script)
    {
        this.script = script;
        Runtime = new Runtime(RuntimeServices.Headless(seed));
        GameContent.RegisterScenes(Runtime, setup);
        Runtime.LoadScene(SceneNames.Fight);

        // Bodies exist from here on, so that the raw twin can copy them before the first step.
        Runtime.Physics.Sync();
        scene = Runtime.ActiveScene;
        driver = new JoystickDriver(Runtime);
        var controllers = Runtime.FindObjectsOfType<PlayerDirection>();
        First = controllers.Single(c => !c.PlayerOneOrTwo);
        Second = controllers.Single(c => c.PlayerOneOrTwo);
        // Every weapon of both racks, switched off until the first frame hands each side its own; the others never fire.
        weapons = [.. Runtime.FindObjectsOfType<IWeaponPower>(includeInactive: true)];
        bars = [.. Runtime.FindObjectsOfType<barre>(includeInactive: true)];
        endZones = [.. Runtime.FindObjectsOfType<endgame>(includeInactive: true)];
        if (bars.Length != 2)
        {
            throw new InvalidOperationException($"the fight has {bars.Length} health bars; the bench wants two");
        }
    }

    public Runtime Runtime { get; }

    /// <summary>The controller of the first fighter (left, blue), played on the left joystick.</summary>
    public PlayerDirection First { get; }

    /// <summary>The controller of the second fighter (right, red), played on the right joystick.</summary>
    public PlayerDirection Second { get; }

    public int Steps { get; private set; }

    /// <summary>Powers both weapons fired so far.</summary>
    public int PowersFired
    {
        get
        {
            var fired = 0;
            foreach (var weapon in weapons)
            {
                fired += weapon.PowersFired;
            }

            return fired;
        }
    }

    /// <summary>The step at which a fighter reached a round-end zone (the fighters are held from there on), or null.</summary>
    public int? RoundEndedAt { get; private set; }

    /// <summary>Health both fighters lost to hits, in full bars.</summary>
    public float Damage => bars.Sum(b => 1f - b.Hp);

    public void Step()
    {
        driver.Update(new JoystickControls { Pad1 = Aim(First, Second), Pad2 = Aim(Second, First) });
        Runtime.Step();

        // The host hands the frame's sounds to its mixer; with none they are dropped.
        Runtime.Audio.Drain(dropSound);
        if (Runtime.ActiveScene != scene)
        {
            throw new InvalidOperationException($"the fight scene reloaded at step {Steps}; the bench measures one round that never ends");
        }

        if (RoundEndedAt is null && Array.Exists(endZones, z => z.STOP))
        {
            RoundEndedAt = Steps;
        }

        Steps++;
    }

    private Vector2 Aim(PlayerDirection own, PlayerDirection opponent) =>
        script(Steps, own.PlayerOneOrTwo, own.rb!.Position, opponent.RelativeCorpsPoint!.Position);
}
