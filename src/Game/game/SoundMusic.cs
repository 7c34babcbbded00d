using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Keeps the music player at the game manager's volume divided by <see cref="VolumexD"/>, every frame.</summary>
public sealed class SoundMusic : Component
{
    /// <summary>The music player (content; the player on this object when not set).</summary>
    public SoundPlayer? source;

    /// <summary>The scene object "GameManager" and its manager, found when it starts.</summary>
    public GameObject? Manager;
    public GameManager? gManag;

    /// <summary>How many times quieter than the game's volume the music plays (content, default 1; never 0).</summary>
    public float VolumexD = 1f;

    protected override void Start()
    {
        source ??= GetComponent<SoundPlayer>();
        Manager = Runtime.Find(ObjectNames.GameManager);
        gManag = Manager!.GetComponent<GameManager>();
    }

    protected override void Update() => source!.Volume = gManag!.Volume / VolumexD;
}
