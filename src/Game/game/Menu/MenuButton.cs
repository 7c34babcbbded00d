namespace WobbleDuel.Game;

/// <summary>One row of the menu's button table: the object it answers to, when it acts, and what it does.</summary>
/// <param name="Button">The object names or the tag the row answers to.</param>
/// <param name="Condition">Read on the manager when the row is reached; false: the row does nothing.</param>
/// <param name="Effect">What the press does, through the menu's controller.</param>
internal sealed record MenuButton(MenuButton.Key Button, Func<GameManager, bool> Condition, Action<MenuController> Effect)
{
    /// <summary>Acts when the touched object's <paramref name="name"/> or <paramref name="tag"/> is this row's and its condition holds.</summary>
    public void Press(string name, string tag, MenuController menu)
    {
        if (Button.Matches(name, tag) && Condition(menu.Manager))
        {
            Effect(menu);
        }
    }

    /// <summary>A button recognised by one of its object's names, or (with <see cref="Tag"/> set) by its tag.</summary>
    public sealed record Key(string[] Names, string? Tag)
    {
        public bool Matches(string name, string tag) => Tag is null ? Array.IndexOf(Names, name) >= 0 : Tag == tag;
    }
}
