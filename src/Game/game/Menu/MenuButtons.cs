namespace WobbleDuel.Game;

/// <summary>
/// The buttons of the menu and of the manager's own layer, in the order they are tested. Every row whose name or
/// tag the touched object has acts, so one object may act as several buttons; a row's condition is read when the
/// row is reached, after the rows above it have acted.
/// </summary>
internal static class MenuButtons
{
    public static readonly MenuButton[] Rows =
    [
        //  Button                        Condition                               Effect
        new(Name("Coeur1", "Coeur2"),     m => !m.Survival,                       c => c.Settings.ToggleHealthBar()),
        new(Name("AiLevel"),              Always,                                 c => c.Settings.NextAiLevel()),
        new(Name("Twitter Bouton"),       Always,                                 c => c.Settings.OpenPage(c.Manager.SocialPageAddress, "social-network")),
        new(Name("Youtube Bouton"),       Always,                                 c => c.Settings.OpenPage(c.Manager.VideoPageAddress, "video-channel")),
        new(Name("Outline Bleu"),         Always,                                 c => c.Manager.Outline1 = !c.Manager.Outline1),
        new(Name("Outline Rouge"),        Always,                                 c => c.Manager.Outline2 = !c.Manager.Outline2),
        new(Name("Left Handed Option"),   Always,                                 c => c.Manager.LeftUser = !c.Manager.LeftUser),
        new(Name("map+"),                 m => !m.Survival,                       c => c.Manager.map = Forward(c.Manager.map, GameBegin.LastArena)),
        new(Name("map-"),                 m => !m.Survival,                       c => c.Manager.map = Back(c.Manager.map, GameBegin.LastArena)),
        new(Name("accessB+"),             Always,                                 c => c.Settings.StepAccessory(left: true, forward: true)),
        new(Name("accessB-"),             Always,                                 c => c.Settings.StepAccessory(left: true, forward: false)),
        new(Name("accessR+"),             Always,                                 c => c.Settings.StepAccessory(left: false, forward: true)),
        new(Name("accessR-"),             Always,                                 c => c.Settings.StepAccessory(left: false, forward: false)),
        new(Name("yszc"),                 Always,                                 c => ADManager.Instance(c.Manager.Runtime)?.yizc()),
        new(Name("more"),                 Always,                                 c => ADManager.Instance(c.Manager.Runtime)?.more()),
        new(Name("AddPlayer"),            Always,                                 c => c.Modes.AddPlayer()),
        new(Name("Fight"),                m => m.TimersIdle && !m.CharCustomize,  c => c.Modes.Enter(MenuMode.Survival)),
        new(Name("WeaponBlue-"),          Always,                                 c => c.Settings.StepWeapon(left: true, forward: false)),
        new(Name("WeaponBlue+"),          Always,                                 c => c.Settings.StepWeapon(left: true, forward: true)),
        new(Name("WeaponRed-"),           Always,                                 c => c.Settings.StepWeapon(left: false, forward: false)),
        new(Name("WeaponRed+"),           Always,                                 c => c.Settings.StepWeapon(left: false, forward: true)),
        new(Tag("home"),                  Always,                                 c => c.Modes.GoHome()),
        new(Tag("son"),                   Always,                                 c => c.Settings.ToggleSound()),
        new(Tag("Privacy"),               Always,                                 c => c.Settings.OpenStorePage()),
        new(Tag("MoreGame"),              Always,                                 c => c.Settings.OpenStorePage()),
        new(Tag("Player1"),               m => m.TimersIdle,                      c => c.Modes.Enter(MenuMode.OnePlayer)),
        new(Tag("Player2"),               m => m.TimersIdle,                      c => c.Modes.Enter(MenuMode.TwoPlayers)),
        new(Name("Go"),                   Always,                                 c => c.Modes.Go()),
        new(Name("Weaponize"),            Always,                                 c => c.Modes.Weaponize()),
        new(Name("skinB+"),               Always,                                 c => c.Settings.StepBodyColour(left: true, forward: true)),
        new(Name("skinB-"),               Always,                                 c => c.Settings.StepBodyColour(left: true, forward: false)),
        new(Name("skinY+"),               Always,                                 c => c.Settings.StepBodyColour(left: false, forward: true)),
        new(Name("skinY-"),               Always,                                 c => c.Settings.StepBodyColour(left: false, forward: false)),
    ];

    /// <summary>One forward in 0..<paramref name="last"/>, wrapping round to 0 (a value already past the end wraps too).</summary>
    public static int Forward(int value, int last) => value < last ? value + 1 : 0;

    /// <summary>One back in 0..<paramref name="last"/>, wrapping round to <paramref name="last"/>.</summary>
    public static int Back(int value, int last) => value < 1 ? last : value - 1;

    private static bool Always(GameManager manager) => true;

    private static MenuButton.Key Name(params string[] names) => new(names, null);

    private static MenuButton.Key Tag(string tag) => new([], tag);
}
