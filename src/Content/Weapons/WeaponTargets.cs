using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>What a fighter's weapons hit: the other fighter, whose health bar they lower, and the player of the hit sounds.</summary>
public sealed record WeaponTargets(FighterRig Opponent, barre OpponentBar, SoundPlayer Sound);
