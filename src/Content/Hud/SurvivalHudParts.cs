using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Hud;

/// <summary>The survival HUD's bars: the first player's "Barre vert", which keeps the score, and the second player's in two-player survival.</summary>
public sealed record SurvivalHudParts(GameObject Hud, barre First, barre? Second);
