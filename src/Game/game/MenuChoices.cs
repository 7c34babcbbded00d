using System.Text.Json;
using System.Text.Json.Nodes;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>
/// The menu's choices a player expects to find again at the next launch: weapons, accessories, colours and
/// outlines of both sides, the arena, health bars, handedness and the computer's level, by their names in the
/// settings file. A choice that is absent is not restored: the manager keeps its own starting value.
/// </summary>
public sealed class MenuChoices : IEquatable<MenuChoices>
{
    /// <summary>Every choice in file order: its name, its range (0..1 for an on/off one) and the manager field it fills.</summary>
    private static readonly Choice[] table =
    [
        new("leftWeapon", 0, WeaponTable.Last, m => m.weaponB, (m, v) => m.weaponB = v),
        new("rightWeapon", 0, WeaponTable.Last, m => m.weaponR, (m, v) => m.weaponR = v),
        new("leftAccessory", 0, GameManager.LastAccessory, m => m.AccesorieB, (m, v) => m.AccesorieB = v),
        new("rightAccessory", 0, GameManager.LastAccessory, m => m.AccesorieR, (m, v) => m.AccesorieR = v),
        new("leftColor", 0, BodyColours.Last, m => m.player1Skin, SetLeftColour),
        new("rightColor", 0, BodyColours.Last, m => m.player2Skin, SetRightColour),
        new("leftOutline", 0, 1, m => Bit(m.Outline1), (m, v) => m.Outline1 = v == 1, IsSwitch: true),
        new("rightOutline", 0, 1, m => Bit(m.Outline2), (m, v) => m.Outline2 = v == 1, IsSwitch: true),
        new("arena", 0, GameBegin.LastArena, m => m.map, (m, v) => m.map = v),

        // The survival button forces the bars on; that is the mode's rule, not the player's choice.
        new("healthBars", 0, 1, m => m.Survival ? null : Bit(m.HealthBar), (m, v) => m.HealthBar = v == 1, IsSwitch: true),
        new("leftHanded", 0, 1, m => Bit(m.LeftUser), (m, v) => m.LeftUser = v == 1, IsSwitch: true),
        new("computerLevel", 1, GameManager.LastAiLevel, m => m.AiLevel, (m, v) => m.AiLevel = v),
    ];

    private readonly int?[] values;

    private MenuChoices(int?[] values) => this.values = values;

    /// <summary>No choice stored.</summary>
    public static MenuChoices None { get; } = new(new int?[table.Length]);

    /// <summary>The names of the choices, in file order.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. table.Select(c => c.Name)];

    /// <summary>The stored value of <paramref name="name"/> (an on/off choice as 0 or 1); null when absent.</summary>
    public int? this[string name] => values[Array.FindIndex(table, c => c.Name == name)];

    /// <summary>
    /// The manager's current choices. A value outside its range (the survival run's forced bars, a level never
    /// picked) keeps what <paramref name="before"/> held.
    /// </summary>
    public static MenuChoices Of(GameManager manager, MenuChoices? before = null)
    {
        ArgumentNullException.ThrowIfNull(manager);
        var read = new int?[table.Length];
        for (int i = 0; i < table.Length; i++)
        {
            read[i] = table[i].Read(manager) is { } v && v >= table[i].Min && v <= table[i].Max ? v : before?.values[i];
        }

        return new MenuChoices(read);
    }

    /// <summary>
    /// The choices of a settings file's object, each brought into its range; one of the wrong type is left out,
    /// each fault with one log line.
    /// </summary>
    public static MenuChoices Read(JsonElement section, DebugLog log)
    {
        var reader = new SettingsValues(section, log, "menu.");
        return new MenuChoices([.. table.Select(c => c.IsSwitch
            ? reader.OptionalBool(c.Name) is { } on ? Bit(on) : null
            : reader.OptionalInt(c.Name, c.Min, c.Max))]);
    }

    /// <summary>The settings file's object for these choices (absent ones left out).</summary>
    public JsonObject ToJson()
    {
        var section = new JsonObject();
        for (int i = 0; i < table.Length; i++)
        {
            if (values[i] is { } v)
            {
                section[table[i].Name] = table[i].IsSwitch ? JsonValue.Create(v == 1) : JsonValue.Create(v);
            }
        }

        return section;
    }

    /// <summary>Sets the manager's field of every stored choice.</summary>
    public void ApplyTo(GameManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        for (int i = 0; i < table.Length; i++)
        {
            if (values[i] is { } v)
            {
                table[i].Write(manager, v);
            }
        }
    }

    public bool Equals(MenuChoices? other) => other is not null && values.SequenceEqual(other.values);

    public override bool Equals(object? obj) => Equals(obj as MenuChoices);

    public override int GetHashCode() => values.Aggregate(0, (hash, v) => HashCode.Combine(hash, v));

    private static int Bit(bool on) => on ? 1 : 0;

    // The side keeps its own colour until the player picks another index.
    private static void SetLeftColour(GameManager m, int index)
    {
        if (index != m.player1Skin)
        {
            m.player1Skin = index;
            m.skinColor = BodyColours.At(index)!.Value;
        }
    }

    private static void SetRightColour(GameManager m, int index)
    {
        if (index != m.player2Skin)
        {
            m.player2Skin = index;
            m.skinColor2 = BodyColours.At(index)!.Value;
        }
    }

    private sealed record Choice(string Name, int Min, int Max, Func<GameManager, int?> Read, Action<GameManager, int> Write, bool IsSwitch = false);
}
