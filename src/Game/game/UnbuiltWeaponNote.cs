using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A player panel's word on a weapon the fight cannot field yet: while the side's chosen weapon is not one the
/// content builds, its note shows (in the display language) and its name is greyed; "Go" asks <see cref="Unbuilt"/>
/// and, refused, makes the note flash. Random is never unbuilt: it stands for no weapon in particular.
/// </summary>
public sealed class UnbuiltWeaponNote : Component
{
    /// <summary>Content: true for the right (second) player's panel, which shows <c>weaponR</c>; false for <c>weaponB</c>.</summary>
    public bool Right;

    /// <summary>Content: the weapon indexes (1..28) the fight scene builds.</summary>
    public IReadOnlyList<int> Built = [];

    /// <summary>Content: the note's object (shown only for an unbuilt weapon) and its text, authored in the menu's language.</summary>
    public GameObject? Note;
    public TextMesh? NoteText;

    /// <summary>Content: the weapon's name, drawn in <see cref="Greyed"/> while the weapon is unbuilt.</summary>
    public TextMesh? WeaponName;
    public Color Greyed = Color.White;

    /// <summary>Content: the note's text colour, and the one it flashes to after a refused "Go".</summary>
    public Color NoteColor = Color.White;
    public Color WarnColor = Color.White;

    /// <summary>Content: physics steps a refused "Go" flashes the note for (default 60, 1.2 s), and steps per flash (default 10).</summary>
    public int WarnSteps = 60;
    public int FlashSteps = 10;

    private GameManager? manager;
    private int warnLeft;

    /// <summary>True iff the side's chosen weapon is a fixed one (not random) that the fight scene does not build.</summary>
    public bool Unbuilt
    {
        get
        {
            var weapon = Right ? manager?.weaponR : manager?.weaponB;
            return weapon is { } index and not WeaponTable.Random && !Built.Contains(index);
        }
    }

    /// <summary>"Go" was refused for this side's weapon: the note flashes for <see cref="WarnSteps"/> steps.</summary>
    public void Warn() => warnLeft = WarnSteps;

    protected override void Start()
    {
        manager = SceneLookup.Manager(Runtime);
        NoteText?.Text = LanguageManager.getLanguageText(Runtime, NoteText.Text);
        Show();
    }

    protected override void FixedUpdate()
    {
        if (warnLeft > 0)
        {
            warnLeft--;
        }
    }

    // After the menu display has redrawn the name in the frame.
    protected override void LateUpdate() => Show();

    private void Show()
    {
        var unbuilt = Unbuilt;
        Note?.SetActive(unbuilt);
        if (!unbuilt)
        {
            return;
        }

        WeaponName?.Color = Greyed;
        var flashOn = warnLeft > 0 && FlashSteps > 0 && (warnLeft / FlashSteps) % 2 == 1;
        NoteText?.Color = flashOn ? WarnColor : NoteColor;
    }
}
