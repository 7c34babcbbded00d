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

        // A gun shoots from step 101 while pushed and its power arms then too: the blue pistol fires on 101, and
        // letting go on 103, before the fighters meet, fires its power; six steps later its three heavy bullets fan
        // out towards the red fighter behind the first bullet.
        new("pistol-power", "D held from step 90 to 103, then let go: a pistol shot, then its power fan", defaultSteps: 109,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),

        // The same for the blue rifle: a shot on 101, its power slug on 103, four steps into its flight.
        new("sniper-power", "D held from step 90 to 103, then let go: a rifle shot, then its power slug", defaultSteps: 107,
            [new Hold(90, 103, new JoystickControls { LeftKeys = right })]),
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
