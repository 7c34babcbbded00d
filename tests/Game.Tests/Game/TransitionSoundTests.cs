/*
 * Builds a menu scene with three sound players and the components that follow the game manager's
 * volume, then changes that volume and steps frames. The Followers method wires the scene, and
 * Player looks a sound player up by its object's name. A new volume reaches the players only when
 * a frame runs, so the tests step after setting it and before reading or playing anything.
 */
using WobbleDuel.Engine.Audio;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The volume followers <see cref="Sound"/> and <see cref="SoundMusic"/>.</summary>
public sealed class TransitionSoundTests
{
    private readonly AudioClip clip = new("clic", 1000, new float[50]);

    /// <summary>
    /// Effects take the volume as it is, and music takes it divided by the divisor: 0.8 / 4 = 0.2.
    /// A divisor of 1 makes both equal.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 4f, 0.8f, 0.2f)]
    [InlineData(0f, 4f, 0f, 0f)]
    [InlineData(0.5f, 1f, 0.5f, 0.5f)]
    public void EveryPlayer_TakesTheManagersVolume_WithinOneFrame(float volume, float musicDivisor, float effects, float music)
    {
        var world = Followers(musicDivisor);
        // This frame runs with the manager's initial volume, so the next one has to pick up a
        // change rather than a starting value.
        world.Step();

        world.Manager.Volume = volume;
        world.Step();

        Assert.Equal(effects, Player(world, ObjectNames.SoundEffect).Volume, 1e-6f);
        Assert.Equal(effects, Player(world, ObjectNames.MainCamera).Volume, 1e-6f);
        Assert.Equal(music, Player(world, "Musique").Volume, 1e-6f);
    }

    [Fact]
    public void MutedGame_PlaysNothing_AndUnmutingBringsTheSoundBack()
    {
        var world = Followers(2f);
        world.Manager.Volume = 0f;
        world.Step();

        Player(world, ObjectNames.SoundEffect).PlayOneShot(clip);
        Player(world, "Musique").PlayOneShot(clip);
        // At volume zero a sound is not even queued.
        Assert.Empty(world.Runtime.Audio.Pending);

        world.Manager.Volume = 1f;
        world.Step();
        Player(world, ObjectNames.SoundEffect).PlayOneShot(clip);
        Player(world, "Musique").PlayOneShot(clip);

        // Two entries, at 1 and 1 / 2 = 0.5, also show that the sounds asked for while muted were
        // not kept for later.
        Assert.Equal([1f, 0.5f], world.Runtime.Audio.Pending.Select(r => r.Volume));
    }

    [Fact]
    public void Follower_KeepsApplyingTheVolume_OverAPlayerSetElsewhere()
    {
        var world = Followers(2f);
        world.Manager.Volume = 0.3f;
        world.Step();

        // The manager's volume does not change here, so the next frame restores 0.3 only if the
        // follower writes it without waiting for a change.
        Player(world, ObjectNames.SoundEffect).Volume = 1f;
        world.Step();

        Assert.Equal(0.3f, Player(world, ObjectNames.SoundEffect).Volume);
    }

    /// <summary>"SoundEffect" names its player, "Main Camera" leaves it to the one on its object, "Musique" plays music.</summary>
    private static TransitionWorld Followers(float musicDivisor) =>
        new(scene =>
        {
            var effects = TransitionWorld.Player(scene, ObjectNames.SoundEffect);
            scene.CreateObject("Son").AddComponent<Sound>(s => s.source = effects);
            TransitionWorld.Player(scene, ObjectNames.MainCamera).GameObject.AddComponent<Sound>();
            TransitionWorld.Player(scene, "Musique").GameObject.AddComponent<SoundMusic>(s => s.VolumexD = musicDivisor);
        });

    private static SoundPlayer Player(TransitionWorld world, string name) => world.Object(name).GetComponent<SoundPlayer>()!;
}
