/*
 * Checks an explosion from its trigger to its effects: the push on nearby body parts, the health
 * it takes, and how a rocket shows one when put away or hurries its fuse on a touch. Three tests
 * get a small weightless world from Scene, which registers a scene, loads it and hands back the
 * objects made during the load; they then switch objects on and step the runtime. The survival
 * test plays a seeded fight instead, because its knock-back starts from creatures touching the
 * player.
 */
using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;
using SceneNames = WobbleDuel.Game.Names.SceneNames;

namespace WobbleDuel.Game.Tests.Weapons;

public class ExplosionTests
{
    /// <summary>
    /// The push (4 steps) ends before the flash (10 steps), so stepping FlashSteps + 2 = 12 times
    /// covers both. The reach of 2 takes in the parts at 0.5 and 1.2 and leaves out the one at 3.
    /// </summary>
    private static readonly ExplosionTuning blast = new(FlashRadius: 1f, FlashSteps: 10, Radius: 2f, Force: 100f, PushSteps: 4, Damage: 0.2f, Sparks: 0f);

    /// <summary>Loose parts of the second fighter's body at these distances right of the blast.</summary>
    private static readonly float[] distances = [0.5f, 1.2f, 3f];

    [Fact]
    public void Blast_PushesNearerPartsHarder_MissesPartsOutOfReach_AndTakesDamageByTheNearestPart()
    {
        var (runtime, explosion, parts, bar) = Scene();

        explosion.SetActive(true);
        runtime.Step(blast.FlashSteps + 2);

        var speeds = parts.Select(p => p.Velocity.X).ToArray();
        Assert.True(speeds[0] > speeds[1], $"near {speeds[0]} should beat far {speeds[1]}");
        Assert.True(speeds[1] > 0f, "a part within reach is pushed away");
        // Exact zero can be asked for because the scene has no gravity; the part at 3 has a radius
        // of 0.2, so even its near edge, at 2.8, is past the reach of 2.
        Assert.Equal(0f, speeds[2]);
        // Health is lost once for the whole body, by the falloff at 0.5; adding a share for the
        // part at 1.2 as well would bring Hp below this value.
        Assert.Equal(1f - (blast.Damage * BlastDamage.Falloff(distances[0], blast.Radius)), bar.Hp, 1e-3f);
        Assert.False(explosion.ActiveSelf, "the explosion goes out after its flash");

        // Shown again beside the nearest part, the push and the damage start again.
        var near = parts[0];
        // Stopped first, so the speed checked below comes from the second blast and is not left
        // over from the first.
        near.Velocity = Vector2.Zero;
        // Measured from where the part has drifted to, the blast is again 0.5 to its left, so the
        // second loss equals the first and the total is twice the single one.
        explosion.Transform.Position = new Vector3(near.Position.X - distances[0], near.Position.Y, 0f);
        explosion.SetActive(true);
        runtime.Step(blast.FlashSteps + 2);
        Assert.True(near.Velocity.X > 0f);
        Assert.Equal(1f - (2f * blast.Damage * BlastDamage.Falloff(distances[0], blast.Radius)), bar.Hp, 1e-3f);
    }

    [Fact]
    public void ExplosiveShot_ShowsItsExplosionWhereItIsPutAway_WithItsSound()
    {
        var (runtime, explosion, _, _) = Scene(explosive: true);
        var shot = runtime.FindIncludingInactive("Rocket")!;

        shot.Transform.Position = new Vector3(-5f, 4f, 0f);
        shot.SetActive(true);
        // Two steps are far short of the fuse's 200, so the explosion seen later is set off by the
        // Return call and not by the fuse running out.
        runtime.Step(2);
        Assert.False(explosion.ActiveSelf);
        Assert.Empty(Played(runtime));

        WeaponPool.Return(shot);

        Assert.True(explosion.ActiveSelf);
        Assert.Equal(new Vector3(-5f, 4f, 0f), explosion.Transform.Position);
        Assert.Equal(["boom"], Played(runtime));
    }

    /// <summary>A rocket 8 steps into its fuse runs into a block: only the ground ("sol" on layer 10) leaves the fuse alone.</summary>
    [Theory]
    [InlineData(Tags.Ground, Layers.Ground, false)]
    [InlineData(Tags.Untagged, Layers.Ground, true)]
    [InlineData(Tags.Ground, Layers.RightBody, true)]
    public void ExplosiveShot_TouchingAnythingButTheGround_TriplesItsFuseCount(string tag, int layer, bool shortened)
    {
        var (runtime, _, _, _) = Scene(explosive: true);
        var rocket = runtime.FindIncludingInactive("Rocket")!;
        var block = runtime.ActiveScene.CreateObject("Block");
        block.Tag = tag;
        block.Layer = layer;
        block.Transform.Position = new Vector3(-10f, 10f, 0f);
        block.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.5f, 4f));
        // The gap is 3.6 less the block's half width of 0.25 and the rocket's radius of 0.1, so
        // 3.25. At speed 20 and 0.02 s a step the rocket covers 0.4 a step: 3.2 after eight steps,
        // touching during the ninth, well inside the 12 steps recorded.
        rocket.Transform.Position = new Vector3(-10f - 3.6f, 10f, 0f);
        rocket.SetActive(true);
        var fuse = rocket.GetComponent<DestroyInTime>()!;
        var body = rocket.GetComponent<Rigidbody2D>()!;
        body.Velocity = new Vector2(20f, 0f);

        var counts = new List<int>();
        for (var i = 0; i < 12; i++)
        {
            runtime.Step();
            counts.Add(fuse.time);
        }

        // Compares each count with the next: a fuse left alone rises by one a step, while tripling
        // makes a leap, as from 8 to 24. The check asks for a leap, not for its exact size.
        Assert.Equal(shortened, counts.Zip(counts.Skip(1)).Any(p => p.Second > p.First + 1));
    }

    /// <summary>Creatures brought onto the player's chest one after another: some of their touches burst the knock-back, which throws the player.</summary>
    [Fact]
    public void SurvivalCreatureTouchingThePlayer_SometimesBurstsTheKnockBackThere_AndThrowsThePlayerBack()
    {
        var run = FightRun.Start(new MatchSetup { Survival = true }, seed: 7);
        run.SkipStartDelay();
        var spawner = run.Runtime.FindObjectOfType<EnnemiApparition>()!;
        // Set far beyond the 24 × 123 = 2952 steps of the loop, so that creatures come from the
        // BringOne calls, one per turn.
        spawner.countdown = int.MaxValue;
        var burst = run.Object(WobbleDuel.Game.Names.ObjectNames.OpponentBurst);
        var chest = run.Body("Corps");
        var player = run.Object("Perso").GetComponentsInChildren<Rigidbody2D>();
        var bursts = 0;
        var thrown = 0;
        for (var i = 0; i < 24; i++)
        {
            // Refilled each turn, so that damage from earlier creatures doesn't add up over the 24
            // turns and end the fight.
            spawner.JoueurVIe!.Hp = 1f;
            Assert.True(spawner.BringOne());
            var opponent = spawner.ennemis.First(e => e.ActiveSelf);
            opponent.Transform.Position = new Vector3(chest.Position.X - 0.7f, chest.Position.Y, 0f);
            // Taken just before the touch and in the same order as player, so index k below pairs
            // each part with its own earlier velocity; a change above 2 in one part is enough to
            // count as thrown.
            var before = player.Select(b => b.Velocity).ToArray();
            run.Step(3);
            if (burst.ActiveSelf)
            {
                bursts++;
                thrown += player.Where((b, k) => (b.Velocity - before[k]).Length() > 2f).Any() ? 1 : 0;
            }

            run.Step(120);
        }

        // Out of 24 touches, the range rejects both a burst that hardly ever comes and one that
        // comes at each touch, while leaving room for chance; the fixed seed keeps the draw the
        // same from run to run.
        Assert.InRange(bursts, 2, 18);
        Assert.True(thrown > 0, "no burst threw the player back");
    }

    private static List<string> Played(Runtime runtime)
    {
        var names = new List<string>();
        runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    /// <summary>
    /// The locals start as null or empty slots and are filled by the scene callback, which runs on
    /// loading, so the tuple may be read only after LoadScene. With explosive set, the scene also
    /// holds a rocket wired to the same explosion.
    /// </summary>
    private static (Runtime Runtime, GameObject Explosion, Rigidbody2D[] Parts, barre Bar) Scene(bool explosive = false)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameObject explosion = null!;
        var parts = new Rigidbody2D[distances.Length];
        barre bar = null!;
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            scene.Gravity = Vector2.Zero;
            LayerMatrix.Configure(scene.CollisionMatrix);
            scene.CreateObject("GameManager").AddComponent<GameManager>(m => m.Enabled = false);
            var sound = scene.CreateObject("SoundEffect").AddComponent<SoundPlayer>();
            bar = scene.CreateObject("Barre jaune").AddComponent<barre>(b => b.Enabled = false);
            for (var i = 0; i < distances.Length; i++)
            {
                var part = scene.CreateObject("Part " + i);
                part.Layer = Layers.RightBody;
                part.Transform.Position = new Vector3(distances[i], 0f, 0f);
                part.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
                parts[i] = part.AddComponent<Rigidbody2D>(rb => rb.Mass = 1f);
            }

            // Comes after the loop because it is handed the finished parts, paired with the bar
            // that pays for hits on them.
            explosion = ExplosionBuilder.Build(scene, "Explosion", "Souffle", blast, (bar, parts.Select(p => p.GameObject).ToArray()));
            if (explosive)
            {
                var rocket = scene.CreateObject("Rocket");
                rocket.Layer = Layers.LeftWeapon;
                rocket.AddComponent<Rigidbody2D>();
                rocket.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                rocket.AddComponent<DestroyInTime>(d => d.timeToDesactive = 200);
                ExplosionBuilder.Explosive(rocket, explosion, new AudioClip("boom", 8000, new float[80]), sound);
                // Left switched off, so a test can place it before it starts, and has to look it
                // up with FindIncludingInactive.
                rocket.SetActive(false);
            }
        }));
        runtime.LoadScene(0);
        return (runtime, explosion, parts, bar);
    }
}
