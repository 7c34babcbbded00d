namespace WobbleDuel.Game;

/// <summary>
/// One weapon of the table shared by the menu and the fight scene: its index, the name the menu shows, what it is,
/// and the <see cref="weaponChoose"/> fields holding the scene objects activated for each side.
/// </summary>
public sealed record WeaponRow(int Index, string Shown, string Meaning, IReadOnlyList<string> Left, IReadOnlyList<string> Right)
{
    /// <summary>The object fields of one side: the left (first) fighter's or the right (second) fighter's.</summary>
    public IReadOnlyList<string> Side(bool left) => left ? Left : Right;
}
