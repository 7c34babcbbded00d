using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The scene objects a weapon finds when it starts, by their fixed names.</summary>
public static class WeaponLookup
{
    /// <summary>The shared sound player of the scene object "SoundEffect".</summary>
    public static SoundPlayer SoundEffect(Runtime runtime) =>
        runtime.Find(ObjectNames.SoundEffect)!.GetComponent<SoundPlayer>()!;

    /// <summary>The scene object "GameManager".</summary>
    public static GameObject ManagerObject(Runtime runtime) => runtime.Find(ObjectNames.GameManager)!;

    /// <summary>The first fighter's controller, on the scene object "bout", or null when the scene has none.</summary>
    public static PlayerDirection? FirstFighter(Runtime runtime) =>
        runtime.Find(ObjectNames.FirstHand)?.GetComponent<PlayerDirection>();

    /// <summary>The second fighter's controller, on the scene object "bout2".</summary>
    public static PlayerDirection SecondFighter(Runtime runtime) =>
        runtime.Find(ObjectNames.SecondHand)!.GetComponent<PlayerDirection>()!;
}
