namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The far scenery of an arena, drawn behind everything in two rows tinted from the arena's background gradient and
/// drifting against the camera. <see cref="SharedHills"/> keeps the hills of the fight scene's own backdrop instead.
/// </summary>
public enum ArenaBackdrop
{
    None,
    SharedHills,
    Hills,
    Forest,
    Mountains,
    SnowPeaks,
    Dunes,
    Mesas,
    Castle,
    City,
    Factory,
    Volcano,
    Crystals,
    Sea,
    Ruins,
    Candy,
    Neon,
}
