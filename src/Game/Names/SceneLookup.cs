using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game.Names;

/// <summary>The shared objects that many components find by name when they start, typed.</summary>
public static class SceneLookup
{
    /// <summary>The game manager on the scene object "GameManager", or null when the scene has none.</summary>
    public static GameManager? Manager(Runtime runtime) =>
        runtime.Find(ObjectNames.GameManager)?.GetComponent<GameManager>();

    /// <summary>The shared sound player on the scene object "SoundEffect", or null when the scene has none.</summary>
    public static SoundPlayer? SoundEffect(Runtime runtime) =>
        runtime.Find(ObjectNames.SoundEffect)?.GetComponent<SoundPlayer>();

    /// <summary>The camera on the scene object "Main Camera", or null when the scene has none.</summary>
    public static Camera? MainCamera(Runtime runtime) =>
        runtime.Find(ObjectNames.MainCamera)?.GetComponent<Camera>();
}
