using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The arenas of a fight scene: the 28 fixed arenas, inactive, in the order of their numbers ("Map1" first), and
/// the arena bounds (left, right, lid) for the match start's <see cref="GameBegin.LimiteDeLaMap"/>.
/// </summary>
public sealed record ArenaSet(IReadOnlyList<GameObject> Maps, List<GameObject> Bounds);
