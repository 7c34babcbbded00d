using WobbleDuel.Game;

namespace WobbleDuel.App;

/// <summary>
/// Controls played by the program itself for a screenshot that needs a pose: stretches of physics steps (counted
/// from the start, the menu's included) and the controls held through each. Scripts feed the joystick driver as
/// the keyboard would, so the one-player mode routes them to the human's joystick.
/// </summary>
public sealed class InputScript
{
    private static readonly DirectionKeys upRight = new(Up: true, Down: false, Left: false, Right: true);
    private static readonly DirectionKeys right = new(Up: false, Down: false, Left: false, Right: true);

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
    ];

    private readonly Hold[] holds;

    private InputScript(string name, string description, int defaultSteps, Hold[] holds)
    {
        Name = name;
        Description = description;
        DefaultSteps = defaultSteps;
        this.holds = holds;
    }

    public string Name { get; }

    public string Description { get; }

    /// <summary>Physics steps to run before the screenshot when --steps is not given.</summary>
    public int DefaultSteps { get; }

    public static InputScript? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    /// <summary>The controls held during the frame that runs physics step <paramref name="step"/> (0 first).</summary>
    public JoystickControls At(int step) =>
        holds.FirstOrDefault(h => step >= h.From && step < h.Until)?.Controls ?? JoystickControls.None;

    /// <summary>Controls held from step <paramref name="From"/> up to, not including, <paramref name="Until"/>.</summary>
    private sealed record Hold(int From, int Until, JoystickControls Controls);
}
