/*
 * Maps the name or tag of a touched object to its effect on the game. MenuController.Dispatch
 * finds the collider under a touch and hands its object's name and tag, with the controller
 * itself, to the Press of each row in turn. A condition reads the GameManager; an effect gets the
 * controller and through it reaches the manager's fields, the setting changes of MenuSettings or
 * the view changes of MenuModes. The lambdas capture nothing, so all they change lives outside the
 * table. Forward and Back are the wrapping steps, used here for the arena and by MenuSettings for
 * weapons, accessories and body colours.
 */
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The buttons of the menu and of the manager's own layer, in the order they are tested. Every row whose name or
/// tag the touched object has acts, so one object may act as several buttons; a row's condition is read when the
/// row is reached, after the rows above it have acted.
/// </summary>
internal static class MenuButtons
{
    /// <summary>
    /// The health bar and arena rows are shut in survival, where Enter has forced the bars on and
    /// the display previews SurvivalArena whatever the map field holds, so a step there would
    /// change the map unseen. Fight also needs CharCustomize to be false: Enter sets it, so a
    /// second press does nothing until Go or GoHome clears it. AddPlayer, GoHome and Go stand under
    /// Always because they test TimersIdle themselves, after work that runs even during a
    /// countdown. The ad rows do nothing when there is no ADManager instance.
    /// </summary>
    public static readonly MenuButton[] Rows =
    [
        //  Button                                         Condition                               Effect
        new(Name(ObjectNames.Coeur1, ObjectNames.Coeur2),  m => !m.Survival,                       c => c.Settings.ToggleHealthBar()),
        new(Name(ObjectNames.AiLevel),                     Always,                                 c => c.Settings.NextAiLevel()),
        new(Name(ObjectNames.TwitterBouton),               Always,                                 c => c.Settings.OpenPage(c.Manager.SocialPageAddress, "social-network")),
        new(Name(ObjectNames.YoutubeBouton),               Always,                                 c => c.Settings.OpenPage(c.Manager.VideoPageAddress, "video-channel")),
        new(Name(ObjectNames.OutlineBleu),                 Always,                                 c => c.Manager.Outline1 = !c.Manager.Outline1),
        new(Name(ObjectNames.OutlineRouge),                Always,                                 c => c.Manager.Outline2 = !c.Manager.Outline2),
        new(Name(ObjectNames.LeftHandedOption),            Always,                                 c => c.Manager.LeftUser = !c.Manager.LeftUser),
        new(Name(ObjectNames.MapForward),                  m => !m.Survival,                       c => c.Manager.map = Forward(c.Manager.map, GameBegin.LastArena)),
        new(Name(ObjectNames.MapBack),                     m => !m.Survival,                       c => c.Manager.map = Back(c.Manager.map, GameBegin.LastArena)),
        new(Name(ObjectNames.AccessBForward),              Always,                                 c => c.Settings.StepAccessory(left: true, forward: true)),
        new(Name(ObjectNames.AccessBBack),                 Always,                                 c => c.Settings.StepAccessory(left: true, forward: false)),
        new(Name(ObjectNames.AccessRForward),              Always,                                 c => c.Settings.StepAccessory(left: false, forward: true)),
        new(Name(ObjectNames.AccessRBack),                 Always,                                 c => c.Settings.StepAccessory(left: false, forward: false)),
        new(Name(ObjectNames.Yszc),                        Always,                                 c => ADManager.Instance(c.Manager.Runtime)?.yizc()),
        new(Name(ObjectNames.More),                        Always,                                 c => ADManager.Instance(c.Manager.Runtime)?.more()),
        new(Name(ObjectNames.AddPlayer),                   Always,                                 c => c.Modes.AddPlayer()),
        new(Name(ObjectNames.Fight),                       m => m.TimersIdle && !m.CharCustomize,  c => c.Modes.Enter(MenuMode.Survival)),
        new(Name(ObjectNames.WeaponBlueBack),              Always,                                 c => c.Settings.StepWeapon(left: true, forward: false)),
        new(Name(ObjectNames.WeaponBlueForward),           Always,                                 c => c.Settings.StepWeapon(left: true, forward: true)),
        new(Name(ObjectNames.WeaponRedBack),               Always,                                 c => c.Settings.StepWeapon(left: false, forward: false)),
        new(Name(ObjectNames.WeaponRedForward),            Always,                                 c => c.Settings.StepWeapon(left: false, forward: true)),
        new(Tag(Tags.Home),                                Always,                                 c => c.Modes.GoHome()),
        new(Tag(Tags.Sound),                               Always,                                 c => c.Settings.ToggleSound()),
        new(Tag(Tags.Privacy),                             Always,                                 c => c.Settings.OpenStorePage()),
        new(Tag(Tags.MoreGame),                            Always,                                 c => c.Settings.OpenStorePage()),
        new(Tag(Tags.Player1),                             m => m.TimersIdle,                      c => c.Modes.Enter(MenuMode.OnePlayer)),
        new(Tag(Tags.Player2),                             m => m.TimersIdle,                      c => c.Modes.Enter(MenuMode.TwoPlayers)),
        new(Name(ObjectNames.Go),                          Always,                                 c => c.Modes.Go()),
        new(Name(ObjectNames.Weaponize),                   Always,                                 c => c.Modes.Weaponize()),
        new(Name(ObjectNames.SkinBForward),                Always,                                 c => c.Settings.StepBodyColour(left: true, forward: true)),
        new(Name(ObjectNames.SkinBBack),                   Always,                                 c => c.Settings.StepBodyColour(left: true, forward: false)),
        new(Name(ObjectNames.SkinYForward),                Always,                                 c => c.Settings.StepBodyColour(left: false, forward: true)),
        new(Name(ObjectNames.SkinYBack),                   Always,                                 c => c.Settings.StepBodyColour(left: false, forward: false)),
    ];

    /// <summary>One forward in 0..<paramref name="last"/>, wrapping round to 0 (a value already past the end wraps too).</summary>
    public static int Forward(int value, int last) => value < last ? value + 1 : 0;

    /// <summary>One back in 0..<paramref name="last"/>, wrapping round to <paramref name="last"/>.</summary>
    public static int Back(int value, int last) => value < 1 ? last : value - 1;

    /// <summary>
    /// Condition of the rows that may act in every state of the manager; any further test is then
    /// up to the effect, as with Go, which checks the accessories and timers itself.
    /// </summary>
    private static bool Always(GameManager manager) => true;

    /// <summary>
    /// Key of a row found by object name, with no tag. Several names may share one row, as Coeur1
    /// and Coeur2 do: touching either heart runs the one toggle once, where two separate rows would
    /// need the same condition and effect kept alike.
    /// </summary>
    private static MenuButton.Key Name(params string[] names) => new(names, null);

    /// <summary>
    /// Key of a row found by tag, with an empty name list, so objects with different names can
    /// share the button. Its tag must be the one set on the touched collider's own object, since
    /// Dispatch reads no parent.
    /// </summary>
    private static MenuButton.Key Tag(string tag) => new([], tag);
}
