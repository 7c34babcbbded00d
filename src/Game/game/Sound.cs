using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Keeps one sound player at the game manager's volume, every frame, so muting reaches it at once.</summary>
public sealed class Sound : Component
{
    /// <summary>The sound player that follows the volume (content; the player on this object when not set).</summary>
    public SoundPlayer? source;

    /// <summary>The scene object "GameManager" and its manager, found when it starts.</summary>
    public GameObject? Manager;
    public GameManager? gManag;

    protected override void Start()
    {
        source ??= GetComponent<SoundPlayer>();
        Manager = Runtime.Find(ObjectNames.GameManager);
        gManag = Manager!.GetComponent<GameManager>();
    }

    protected override void Update() => source!.Volume = gManag!.Volume;
}
