using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>
/// Controls played by the program itself for a screenshot that needs a pose: stretches of physics steps (counted
/// from the start, the menu's included) and the controls held through each. Scripts feed the joystick driver as
/// the keyboard would, so the one-player mode routes them to the human's joystick. A script built around a release
/// (<see cref="Power"/>) is laid out by <see cref="For"/> so that its last release falls on a chosen step.
/// </summary>
public sealed class InputScript
{
    /// <summary>The name of the script that fires the blue weapon's power over and over.</summary>
    public const string Power = "power";

    /// <summary>Steps from the last release to the picture when no release step is chosen (10).</summary>
    public const int ReleaseLead = 10;

    /// <summary>The power script's pushes and let-gos before its long last push: 40 steps of D, then 10 let go.</summary>
    private const int powerPush = 40;
    private const int powerLetGo = 10;

    /// <summary>Its first push, on the step the fighters are let loose (the fight starts on step 1, held for 50).</summary>
    private const int powerFrom = 60;

    /// <summary>
    /// Its last push lasts this long (400 steps), longer than any weapon's cooldown and the sword's refill, so the
    /// last release always fires whatever the earlier ones did.
    /// </summary>
    private const int powerLastPush = 400;

    private static readonly DirectionKeys upRight = new(Up: true, Down: false, Left: false, Right: true);
    private static readonly DirectionKeys right = new(Up: false, Down: false, Left: false, Right: true);
    private static readonly DirectionKeys up = new(Up: true, Down: false, Left: false, Right: false);

    /// <summary>Every script, by name.</summary>
    public static IReadOnlyList<InputScript> All { get; } =
    [
        // The fight starts on step 1 and the sword's gauge is full on step 216 (warm-up 100 steps): push from 225,
        // let go on 245; ten steps later the thrust is under way, with its gas and the gauge line black.
        new("thrust", "W+D held from step 225 to 245, then let go: a sword thrust up-right", defaultSteps: 255,
            [new Hold(225, 245, new JoystickControls { LeftKeys = upRight })]),

        // The blue fighter pulls itself to the right for 20 s: on the survival course, up to and over the first stairs.
        new("advance", "D held from step 60 to 1060: the blue fighter heads right", defaultSteps: 1060,
            [new Hold(60, 1060, new JoystickControls { LeftKeys = right })]),

        // A bow looses its first arrow on step 101 and one every 50 steps while held; 35 steps after one the string
        // is drawn to the hand again with the next arrow's predecessor still in the air.
        new("bow-draw", "D held from step 60: the blue bow shoots to the right, the string drawn again", defaultSteps: 137,
            [new Hold(60, 2000, new JoystickControls { LeftKeys = right })]),

        // Held past the warm-up, then let go on step 170: the blue fighter dashes right, see-through, for 60 steps.
        new("bow-dash", "D held from step 60 to 170, then let go: the blue bow's dash to the right", defaultSteps: 180,
            [new Hold(60, 170, new JoystickControls { LeftKeys = right })]),

        // The bomb's first throw (after the 100-step warm-up) is its timed bomb; the next, 90 steps of cooldown
        // later, an ordinary one: twelve steps after it the timed bomb lies counting and the bomb is in the air.
        new("bomb-throws", "W+D held from step 120 to 130 and from 240 to 250, let go each time: the timed bomb, then a bomb", defaultSteps: 262,
            [new Hold(120, 130, new JoystickControls { LeftKeys = upRight }), new Hold(240, 250, new JoystickControls { LeftKeys = upRight })]),

        // Blue pushes toward red and lets go, again and again, so its weapon's power fires each time it is ready;
        // the last release, 10 steps before the picture unless --power-at moves it, always fires.
        new(Power, "D held and let go every 50 steps from step 60, then held for 400 steps and let go 10 steps before the picture (or at --power-at): the blue weapon's power", defaultSteps: 255, PowerHolds),
        // A gun shoots from step 101 while pushed and its power arms then too: the blue pistol fires on 101, and
        // letting go on 103, before the fighters meet, fires its power; six steps later its three heavy bullets fan
        // out towards the red fighter behind the first bullet.
        new("pistol-power", "D held from step 90 to 103, then let go: a pistol shot, then its power fan", defaultSteps: 109,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),

        // The same for the blue rifle: a shot on 101, its power slug on 103, four steps into its flight.
        new("sniper-power", "D held from step 90 to 103, then let go: a rifle shot, then its power slug", defaultSteps: 107,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // Throwing star: three stars to the right (warm-up 100 steps, then 50 steps of cooldown after each), and
        // the fourth release, on step 315, sets the fireball off up-right; by step 340 it burns in mid-air.
        // With --steps 128 the picture shows the first star in flight instead.
        new("shuriken-fireball", "D tapped three times from step 110 (a star each), then W+D let go on step 315: the fireball", defaultSteps: 340,
            [
                new Hold(110, 120, new JoystickControls { LeftKeys = right }),
                new Hold(175, 185, new JoystickControls { LeftKeys = right }),
                new Hold(240, 250, new JoystickControls { LeftKeys = right }),
                new Hold(305, 315, new JoystickControls { LeftKeys = upRight }),
            ]),
        // The boomerang is warm from step 101: pushed right from 110 and let go on 120, it leaves the hand spinning; eight
        // steps later it is in the air on its way to the red fighter, a pale streak behind it.
        new("boomerang-throw", "D held from step 110 to 120, then let go: the blue boomerang thrown to the right", defaultSteps: 128,
            [new Hold(110, 120, new JoystickControls { LeftKeys = right })]),
        // The rocket launcher is warm from step 101: held right from 150 (an ordinary rocket leaves), let go on 170,
        // the heavy rocket is on its way and the launcher thrown back; with --steps 260 or so its blast is growing.
        new("rocket-power", "D held from step 150 to 170, then let go: a rocket launcher's power shot to the right", defaultSteps: 190,
            [new Hold(150, 170, new JoystickControls { LeftKeys = right })]),
        // The blue hook is warm from step 101: held right from 90, let go on 110, the head flies at the red fighter on
        // its line; four steps later it is on its way, claws first (on arena 0, with --steps 118, it bites the red sword).
        new("hook-power", "D held from step 90 to 110, then let go: a grappling hook's head launched to the right", defaultSteps: 114,
            [new Hold(90, 110, new JoystickControls { LeftKeys = right })]),
        // The portal gun is warm from step 101: let go on 103, its first portal flies off to the right; pushed up-right
        // from 130 and let go on 140, its second portal leaves up-right: ten steps later both are open, swirling.
        new("portal-power", "D held from step 90 to 103, then W+D from 130 to 140, let go each time: the portal gun's two portals", defaultSteps: 150,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right }), new Hold(130, 140, new JoystickControls { LeftKeys = upRight })]),
        // The dagger is ready once its warm-up is over: held right from 90 and let go on 103, it throws its slicing
        // knife at red, and eight steps later the blue fighter is carried after it; by 114 it has landed at the knife,
        // the trace still stretching back to the throw point.
        new("dagger-power", "D held from step 90 to 103, then let go: the dagger's throw and the teleport after it", defaultSteps: 114,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The blue yo-yo flies at the red fighter from step 60 and is let go on 160, by then among the red fighter's
        // arms: it stops dead in the air and blasts; six steps later the flash is round it and the red fighter thrown back.
        new("yoyo-power", "D held from step 60 to 160, then let go: the blue yo-yo stops dead and blasts", defaultSteps: 166,
            [new Hold(60, 160, new JoystickControls { LeftKeys = right })]),
        // The boxing gloves arm from step 101: held right from 110, let go on 125, the rocket punch flies for 29
        // steps; at 140 both gloves are in the air with their flames, and with --steps 165 the two punch
        // projectiles fly on where the gloves vanished.
        new("glove-punch", "D held from step 110 to 125, then let go: the boxing gloves' rocket punch to the right", defaultSteps: 140,
            [new Hold(110, 125, new JoystickControls { LeftKeys = right })]),

        // Held straight up for 50 steps the blue fighter jumps (after 45), then it steers up-right: on the factory
        // (--arena 14) it reaches the top platform's electric field and is shocked on about step 137; a few steps
        // later it hangs stiff in the crackling field, dropping through the platform.
        new("field-jump", "W held from step 60 to 110 (a jump), then W+D to 260: the blue fighter jumps up right, into the factory's electric field with --arena 14", defaultSteps: 142,
            [new Hold(60, 110, new JoystickControls { LeftKeys = up }), new Hold(110, 260, new JoystickControls { LeftKeys = upRight })]),
        // The blue axe is warm from step 101: let go on 105, the fighter leaps, and from 125 body and axe slam down;
        // where the axe strikes the ground the shock bursts (on arena 0 about step 160; --steps 125 shows the leap's top).
        new("axe-power", "D held from step 90 to 105, then let go: the axe's leap and slam, and the shock where it lands", defaultSteps: 162,
            [new Hold(90, 105, new JoystickControls { LeftKeys = right })]),
        // The blue spear is warm from step 101: let go on 105, the javelin leaves along the push; six steps later it
        // flies point first at the red fighter.
        new("spear-power", "D held from step 90 to 105, then let go: the spear's javelin thrown to the right", defaultSteps: 111,
            [new Hold(90, 105, new JoystickControls { LeftKeys = right })]),
        // The blue saw is warm from step 101: let go on 105, it grows five times longer for 85 steps, its teeth running.
        new("saw-power", "D held from step 90 to 105, then let go: the circular saw grown five times longer", defaultSteps: 120,
            [new Hold(90, 105, new JoystickControls { LeftKeys = right })]),
        // The katana is warm from step 101: held right from 90, let go on 110, it bursts into flame for 148 steps;
        // fifteen steps later it burns, swung at the red fighter.
        new("katana-fire", "D held from step 90 to 110, then let go: the blue katana (--p1 katana) bursts into flame", defaultSteps: 125,
            [new Hold(90, 110, new JoystickControls { LeftKeys = right })]),
        // The blue sabre is warm from step 101: let go on 110, it becomes the double blade, and the force attack its
        // timer charged (with seed 1 on arena 0, the lightning, on step 53) leaves with it, to the right.
        new("saber-force", "D held from step 90 to 110, then let go: the blue light sabre (--p1 laser-sword) turns double and looses its charged force attack", defaultSteps: 114,
            [new Hold(90, 110, new JoystickControls { LeftKeys = right })]),
        // The lance is ready once its warm-up is over: held right from 90 and let go on 103, it stabs at red for 70
        // steps; twelve steps in, its grip has slid forward through the hand on the second stab.
        new("lance-power", "D held from step 90 to 103, then let go: the lance's flurry of stabs to the right", defaultSteps: 115,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The shield likewise: let go on 103, it grows and charges right for 50 steps, the fighter held upright behind it.
        new("shield-power", "D held from step 90 to 103, then let go: the shield grown and charging to the right", defaultSteps: 118,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The blue dance shoes are ready once their warm-up is over: held right from 60, the legs whirling, and let go
        // on 104, before the fighters meet, the front shoe kicks up and the fighter leaps into the splits; eight steps
        // later it is in the air, the trail white (spent) arcing up behind the shoe, which blows up on its next touch.
        new("shoes-power", "D held from step 60 to 104, then let go: the blue dance shoes kick up", defaultSteps: 112,
            [new Hold(60, 104, new JoystickControls { LeftKeys = right })]),
        // The diamond pickaxe arms from step 101: held up-right from 90 and let go on 103, it fires the power its logo
        // shows (drawn from the seed: dynamite, rock or piston); eight steps later the piston's ram is out, the rock
        // risen, the stick in the air.
        new("pick-power", "W+D held from step 90 to 103, then let go: the diamond pickaxe's drawn power", defaultSteps: 111,
            [new Hold(90, 103, new JoystickControls { LeftKeys = upRight })]),
        // The scythe arms from step 101: held right from 90 and let go on 103, its fighter turns a ghost and the ring
        // closes in round the scythe; twenty steps on the ghost is see-through and the ring a third smaller.
        new("scythe-power", "D held from step 90 to 103, then let go: the scythe's ghost and its shrinking ring", defaultSteps: 123,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The guitar is ready once its warm-up is over: held right from 90 and let go on 103, it fires the power its
        // gem showed (drawn by the seed: a laser, a blast or notes); twenty steps later the beam burns along the neck,
        // the column of wind stands over the guitar or the notes curve toward red.
        new("guitar-power", "D held from step 90 to 103, then let go: the guitar's power, the one its gem showed", defaultSteps: 123,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The wand likewise: its star's sparks show what the release on 103 sends toward red, a magic arrow, a crate
        // or the teleport projectile; twelve steps later it is in the air (the teleport carries the fighter on 137).
        new("wand-power", "D held from step 90 to 103, then let go: the magic wand's power, the one its sparks showed", defaultSteps: 115,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
        // The blue ice cannon is warm from step 101: let go on 105, its scoop pops out of the barrel at the red
        // fighter; where it breaks (about step 130) an ice mountain heaves up from the ground, and at 150
        // it is still growing, lifting red up its flank. With --steps 115 the picture shows the scoop in flight.
        new("ice-power", "D held from step 90 to 105, then let go: the ice cannon's scoop, and the ice mountain growing where it lands", defaultSteps: 150,
            [new Hold(90, 105, new JoystickControls { LeftKeys = right })]),
        // The blue star gauntlet is warm from step 101 and ready again 200 steps after each power: let go on 105,
        // then on 310, 515, 720, 925 and 1130, it fires six powers in a row, each the one its crystal showed (which,
        // for a seed, is always the same sequence).
        new("gauntlet-powers", "D held from step 90 to 105, then for 15 steps before 310, 515, 720, 925 and 1130, let go each time: the star gauntlet's powers", defaultSteps: 125,
            [
                new Hold(90, 105, new JoystickControls { LeftKeys = right }),
                new Hold(295, 310, new JoystickControls { LeftKeys = right }),
                new Hold(500, 515, new JoystickControls { LeftKeys = right }),
                new Hold(705, 720, new JoystickControls { LeftKeys = right }),
                new Hold(910, 925, new JoystickControls { LeftKeys = right }),
                new Hold(1115, 1130, new JoystickControls { LeftKeys = right }),
            ]),
    ];

    private readonly Hold[] holds;

    /// <summary>The holds for a last release at a given step, for a script built around one; else null.</summary>
    private readonly Func<int, Hold[]>? releasedAt;

    private InputScript(string name, string description, int defaultSteps, Hold[] holds)
    {
        Name = name;
        Description = description;
        DefaultSteps = defaultSteps;
        this.holds = holds;
    }

    private InputScript(string name, string description, int defaultSteps, Func<int, Hold[]> releasedAt)
        : this(name, description, defaultSteps, releasedAt(defaultSteps - ReleaseLead))
    {
        this.releasedAt = releasedAt;
    }

    /// <summary>True iff the script is built around a last release that <see cref="For"/> can place.</summary>
    public bool HasRelease => releasedAt is not null;

    public string Name { get; }

    public string Description { get; }

    /// <summary>Physics steps to run before the screenshot when --steps is not given.</summary>
    public int DefaultSteps { get; }

    public static InputScript? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    /// <summary>
    /// The script as played before a picture after <paramref name="steps"/> steps: one built around a release lets
    /// go for the last time on <paramref name="lastRelease"/>, or <see cref="ReleaseLead"/> steps before the picture;
    /// any other is itself.
    /// </summary>
    public InputScript For(int steps, int? lastRelease = null) =>
        releasedAt is null ? this : new(Name, Description, DefaultSteps, releasedAt(lastRelease ?? (steps - ReleaseLead)));

    /// <summary>The controls held during the frame that runs physics step <paramref name="step"/> (0 first).</summary>
    public JoystickControls At(int step) =>
        holds.FirstOrDefault(h => step >= h.From && step < h.Until)?.Controls ?? JoystickControls.None;

    /// <summary>
    /// The power script: cycles of a push and a let-go, then one long push, let go on <paramref name="release"/>
    /// (nothing is pushed for a release before the first push).
    /// </summary>
    private static Hold[] PowerHolds(int release)
    {
        var push = new JoystickControls { LeftKeys = right };
        var list = new List<Hold>();
        var from = powerFrom;
        while (from + powerPush + powerLetGo <= release - powerLastPush)
        {
            list.Add(new Hold(from, from + powerPush, push));
            from += powerPush + powerLetGo;
        }

        if (release > from)
        {
            list.Add(new Hold(from, release, push));
        }

        return [.. list];
    }

    /// <summary>Controls held from step <paramref name="From"/> up to, not including, <paramref name="Until"/>.</summary>
    private sealed record Hold(int From, int Until, JoystickControls Controls);
}
