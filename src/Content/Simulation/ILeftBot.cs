using System.Numerics;

namespace WobbleDuel.Content.Simulation;

/// <summary>A player of the left fighter, who has nothing but a finger on its joystick.</summary>
internal interface ILeftBot
{
    /// <summary>
    /// This frame's finger: null lifts it (which fires an armed power), zero keeps it still on the disc's centre (the
    /// arm stands), and a push of length up to 1 drags it out that way (1 reaches the ring of full input).
    /// </summary>
    Vector2? Next(FightView view);

    /// <summary>A new round begins: forget the last one's plan.</summary>
    void NewRound();
}
