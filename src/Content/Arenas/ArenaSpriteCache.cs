using System.Runtime.CompilerServices;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The arenas' pictures, drawn once per run of the program: they depend only on the layouts, which never change, and
/// drawing all 28 arenas anew would cost every round's reload tens of milliseconds. Sprites are never changed once
/// made, so every scene (and every runtime) can share them.
/// </summary>
internal static class ArenaSpriteCache
{
    private static readonly ConditionalWeakTable<object, Entry> pictures = [];

    /// <summary>The picture made for <paramref name="piece"/> (a layout entry or a layout), drawing it on first use.</summary>
    public static Sprite? For(object piece, Func<Sprite?> draw) => pictures.GetValue(piece, _ => new Entry(draw())).Sprite;

    /// <summary>The rows of far scenery of a layout.</summary>
    public static (Sprite? Far, Sprite? Near) Rows(ArenaLayout layout, Func<(Sprite?, Sprite?)> draw) =>
        pictures.GetValue(layout, _ => new Entry(null, draw())).Rows;

    private sealed record Entry(Sprite? Sprite, (Sprite? Far, Sprite? Near) Rows = default);
}
