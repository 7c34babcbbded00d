/*
 * Tests that PlayOnEnable starts its clip each time its object is switched on, at the right volume
 * and through the right player, and that a mine in a fight beeps when touched and booms when it
 * explodes. The component tests use a SoundWorld, whose scene is already loaded and stepped once
 * when the constructor returns; the fight test builds on ArenaHazardTests. Both read sounds
 * through Drained, which empties the runtime's queue, so a reading covers only what started since
 * the previous one.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Arena;

public class PlayOnEnableTests
{
    private static readonly AudioClip flash = new("flash", 1000, new float[100]);

    /// <summary>
    /// <paramref name="toggles"/> turns the object on (+) or off (-) one frame after another, after the scene
    /// started with it active or not.
    /// </summary>
    [Theory]
    [InlineData(false, "", 0)]
    [InlineData(false, "+", 1)]
    [InlineData(false, "+-+", 2)]
    [InlineData(false, "++", 1)]
    [InlineData(true, "", 1)]
    [InlineData(true, "-", 1)]
    [InlineData(true, "-+-+", 3)]
    public void PlaysOncePerEnabling(bool activeAtStart, string toggles, int plays)
    {
        var world = new SoundWorld(activeAtStart, withSoundEffect: true, flash);
        // Counts what the start of the scene played, which is the single play expected of an
        // object that begins active and is never toggled.
        var heard = world.Played().Count;

        foreach (var toggle in toggles)
        {
            world.Flash.SetActive(toggle == '+');
            world.Runtime.Step();
            heard += world.Played().Count;
        }

        // For an active start and "-+-+" the sum is one play at the start and one for each plus, 3
        // in all; in "++" the second plus changes nothing and adds none.
        Assert.Equal(plays, heard);
    }

    [Fact]
    public void PlaysThroughSoundEffectAtItsVolumeTimesTheScale()
    {
        var world = new SoundWorld(activeAtStart: false, withSoundEffect: true, flash);
        world.SoundEffect!.Volume = 0.5f;
        world.Player.VolumeScale = 0.6f;

        world.Flash.SetActive(true);

        // Read without a step in between, so the sound must be requested by the enabling itself.
        var sound = Assert.Single(world.Played());
        Assert.Same(flash, sound.Clip);
        Assert.Same(world.SoundEffect, sound.Source);
        // 0.5 from the player times 0.6 from the scale.
        Assert.Equal(0.3f, sound.Volume, 5);
    }

    [Fact]
    public void ItsOwnPlayerWinsOverSoundEffect()
    {
        var world = new SoundWorld(activeAtStart: false, withSoundEffect: true, flash);
        var own = world.Flash.AddComponent<SoundPlayer>();
        world.Player.source = own;

        world.Flash.SetActive(true);

        Assert.Same(own, Assert.Single(world.Played()).Source);
    }

    /// <summary>
    /// The first row has a player but no clip, the second a clip but neither a shared player nor
    /// one of its own.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutAClipOrAPlayer_StaysSilent(bool withSoundEffect, bool withClip)
    {
        var world = new SoundWorld(activeAtStart: false, withSoundEffect, withClip ? flash : null);

        world.Flash.SetActive(true);
        // Gives a sound that came a step late the chance to be caught.
        world.Runtime.Step();

        Assert.Empty(world.Played());
    }

    /// <summary>In the fight, a mine answers the touch with its quiet arming beep and its blast with the explosion at full volume.</summary>
    [Fact]
    public void InTheFight_AMineBeepsOnTheTouchAndItsBlastBooms()
    {
        var number = ArenaLayouts.All.First(l => l.Solids.Any(s => s.Script == ArenaScript.Mine)).Number;
        var arena = ArenaHazardTests.Fight(number);
        var mine = arena.Map.GetComponentsInChildren<Trap>()[0];
        var sharedVolume = arena.Runtime.Find(ObjectNames.SoundEffect)!.GetComponent<SoundPlayer>()!.Volume;
        ArenaHazardTests.Drop(arena.Runtime, mine.Transform.Position.Xy() + new Vector2(0.2f, 1f), new Vector2(0f, -6f), Layers.RightBody);
        // Throws away what the fight has played so far, so that the next reading starts with the
        // fall onto the mine.
        arena.Runtime.Audio.Drain(_ => { });

        // Stops in the step of the touch, before the fuse has run, which keeps the beep and the
        // blast in separate readings.
        ArenaHazardTests.StepUntil(arena, () => mine.Etat, 40, "the mine was never touched");
        var touch = Drained(arena.Runtime);
        arena.Run.Step(Trap.FuseSteps);
        var blast = Drained(arena.Runtime);

        // Filters by clip name because other sounds of the fight may fall into the same reading.
        var beep = Assert.Single(touch, s => s.Clip.Name == SoundNames.MineArm);
        Assert.Equal(sharedVolume * Trap.TriggerVolume, beep.Volume, 5);
        Assert.DoesNotContain(touch, s => s.Clip.Name == SoundNames.Explosion);
        // The blast is expected at the shared player's own volume, with no scale taking it down as
        // for the beep.
        Assert.Equal(sharedVolume, Assert.Single(blast, s => s.Clip.Name == SoundNames.Explosion).Volume, 5);
    }

    private static List<SoundRequest> Drained(Runtime runtime)
    {
        var sounds = new List<SoundRequest>();
        runtime.Audio.Drain(sounds.Add);
        return sounds;
    }

    /// <summary>A scene with "SoundEffect" or not, and the object "Flash" with a <see cref="PlayOnEnable"/>, started.</summary>
    private sealed class SoundWorld
    {
        public SoundWorld(bool activeAtStart, bool withSoundEffect, AudioClip? clip)
        {
            Runtime = new Runtime(RuntimeServices.Headless(5));
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                if (withSoundEffect)
                {
                    SoundEffect = StandIns.SharedSound(scene);
                }

                Flash = scene.CreateObject("Flash");
                Player = Flash.AddComponent<PlayOnEnable>(p => p.Clip = clip);
                // Set while the scene is still being built, so an object meant to start inactive
                // is off before the scene starts and plays nothing.
                Flash.SetActive(activeAtStart);
            }));
            Runtime.LoadScene(0);
            Runtime.Step();
        }

        public Runtime Runtime { get; }

        /// <summary>
        /// Stays null when the scene is built without the shared player, so tests may use it only
        /// after asking for one.
        /// </summary>
        public SoundPlayer? SoundEffect { get; private set; }

        public GameObject Flash { get; private set; } = null!;

        public PlayOnEnable Player { get; private set; } = null!;

        public List<SoundRequest> Played() => Drained(Runtime);
    }
}
