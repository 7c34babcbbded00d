using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Weapons;

namespace WobbleDuel.Content.Scenes;

/// <summary>What the fight scene hands to match start and weapon assignment.</summary>
public sealed record MatchPieces(
    FighterRig Left,
    FighterRig Right,
    FighterWeapons LeftWeapons,
    FighterWeapons RightWeapons,
    JoystickSet Sticks,
    HudParts Hud,
    BackdropParts Backdrop,
    ArenaSet Arenas);
