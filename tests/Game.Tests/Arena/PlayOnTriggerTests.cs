/*
 * Moves probes through a trigger box by a script of letters and counts the sounds PlayOnTrigger
 * asks for. The rule under test is that a sound comes when a rider enters a trigger with no other
 * rider inside, and not again within the cooldown. TriggerWorld builds the scene, runs one step
 * and throws away early sounds. A test then drives it through Act, which advances physics, and
 * reads the result through Played, which empties the sound queue.
 */
using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Arena;

public class PlayOnTriggerTests
{
    private const int riderLayer = Layers.LeftBody;
    private const int otherLayer = Layers.RightBody;
    private const float cooldown = 0.5f;

    /// <summary>Steps of the wait 'W': longer than the cooldown.</summary>
    private const int wait = 30;

    private static readonly AudioClip whoosh = new("whoosh", 1000, new float[100]);

    /// <summary>
    /// <paramref name="script"/> runs one step per letter: A and B (riders) or X (another layer) come into the
    /// trigger, a and b leave it, D destroys A where it is, W waits out the cooldown.
    /// </summary>
    [Theory]
    [InlineData("A", 1)]
    [InlineData("AB", 1)]
    [InlineData("AWB", 1)]
    [InlineData("AaA", 1)]
    [InlineData("AaWA", 2)]
    [InlineData("AWaB", 2)]
    [InlineData("ADWB", 2)]
    [InlineData("X", 0)]
    [InlineData("XWA", 1)]
    public void PlaysWhenTheFirstRiderComesIn_AtMostOncePerCooldown(string script, int plays)
    {
        var world = new TriggerWorld();
        var heard = 0;
        foreach (var letter in script)
        {
            world.Act(letter);
            // Adding up after every letter works because Played drains the queue: in "AB" the
            // sound of A is counted once and the reading after B finds nothing new.
            heard += world.Played().Count(s => s.Clip == whoosh);
        }

        Assert.Equal(plays, heard);
    }

    [Fact]
    public void SwitchedOff_StaysSilent()
    {
        var world = new TriggerWorld();
        // Disabled before the rider comes in, so that the entry itself has to go unheard.
        world.Player.Enabled = false;

        world.Act('A');

        Assert.Empty(world.Played());
    }

    /// <summary>A scene with "SoundEffect", a trigger box with a <see cref="PlayOnTrigger"/> for layer 8, and three weightless probes outside it.</summary>
    private sealed class TriggerWorld
    {
        private readonly Dictionary<char, Rigidbody2D> probes = [];

        public TriggerWorld()
        {
            Runtime = new Runtime(RuntimeServices.Headless(5));
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                StandIns.SharedSound(scene);
                var pad = scene.CreateObject("Souffle");
                pad.AddComponent<BoxCollider2D>(c =>
                {
                    c.IsTrigger = true;
                    c.Size = new Vector2(4f, 2f);
                });
                Player = pad.AddComponent<PlayOnTrigger>(p =>
                {
                    p.Clip = whoosh;
                    p.LayerMask = 1u << riderLayer;
                    p.Cooldown = cooldown;
                });
                foreach (var (name, layer) in new[] { ('A', riderLayer), ('B', riderLayer), ('X', otherLayer) })
                {
                    var probe = scene.CreateObject($"Sonde {name}");
                    probe.Layer = layer;
                    probe.Transform.Position = Outside(name);
                    probes[name] = probe.AddComponent<Rigidbody2D>(b => b.GravityScale = 0f);
                    probe.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
                }
            }));
            Runtime.LoadScene(0);
            Runtime.Step();
            // Drops whatever was requested while the scene started, so a script counts only its
            // own sounds.
            Played();
        }

        public Runtime Runtime { get; }

        public PlayOnTrigger Player { get; private set; } = null!;

        public void Act(char letter)
        {
            switch (letter)
            {
                case 'W':
                    Runtime.Step(wait);
                    // Returns instead of breaking, since the shared step below would add one more
                    // to the wait.
                    return;
                case 'D':
                    // A vanishes without leaving first. In "ADWB" the second sound can only come
                    // if the trigger stops counting A as inside.
                    Runtime.Destroy(probes['A'].GameObject);
                    break;
                default:
                    var name = char.ToUpperInvariant(letter);
                    // Both cases of a letter use one key. 'a' finds probe A and, not being upper
                    // case, moves it to y = 5, above the box's top edge at y = 1.
                    probes[name].Transform.Position = char.IsUpper(letter) ? Inside(name) : Outside(name);
                    break;
            }

            Runtime.Step();
        }

        public List<SoundRequest> Played()
        {
            var sounds = new List<SoundRequest>();
            Runtime.Audio.Drain(sounds.Add);
            return sounds;
        }

        /// <summary>
        /// The letter sets x: A stands at -1 and B at 0, both between the box's edges at -2 and 2
        /// and too far apart for their 0.2 radii to touch.
        /// </summary>
        private static Vector3 Inside(char name) => new(name - 'B', 0f, 0f);

        private static Vector3 Outside(char name) => new(name - 'B', 5f, 0f);
    }
}
