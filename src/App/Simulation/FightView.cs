using System.Numerics;

namespace WobbleDuel.App.Simulation;

/// <summary>What a bot sees before a frame: its own steered hand, the opponent's body and the step of the round.</summary>
/// <param name="Hand">World position of the left fighter's steered hand ("bout").</param>
/// <param name="Target">World position of the right fighter's body ("Corps d").</param>
/// <param name="Step">Physics steps played in this round so far (0 before the first).</param>
internal readonly record struct FightView(Vector2 Hand, Vector2 Target, int Step);
