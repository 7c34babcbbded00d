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

        // The rocket launcher is warm from step 101: held right from 150 (an ordinary rocket leaves), let go on 170,
        // the heavy rocket is on its way and the launcher thrown back; with --steps 260 or so its blast is growing.
        new("rocket-power", "D held from step 150 to 170, then let go: a rocket launcher's power shot to the right", defaultSteps: 190,
            [new Hold(150, 170, new JoystickControls { LeftKeys = right })]),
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
