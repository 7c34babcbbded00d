using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The knock-back burst of the survival creatures: one explosion that a creature touching a player moves to the
/// contact, one time in four, throwing the two apart (<see cref="skinad"/> finds it and its push by name, sets the
/// push and plays a hit sound). No damage of its own: the touch already took its share.
/// </summary>
public static class CreatureBurst
{
    /// <summary>
    /// A small flash; the push reaches 1.3 units around the contact for one step, 1000 newtons at the edge
    /// (<see cref="skinad.KnockBackForce"/>, which the creature sets anyway) and more nearer.
    /// </summary>
    public static readonly ExplosionTuning Tuning = new(FlashRadius: 0.7f, FlashSteps: 10, Radius: 1.3f, Force: skinad.KnockBackForce, PushSteps: 1, Damage: 0f, Sparks: 60f);

    public static GameObject Build(Scene scene) => ExplosionBuilder.Build(scene, ObjectNames.OpponentBurst, ObjectNames.RedKnockback2, Tuning);
}
