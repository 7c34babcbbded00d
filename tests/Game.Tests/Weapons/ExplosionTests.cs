using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class ExplosionTests
{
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
        Assert.Equal(0f, speeds[2]);
        Assert.Equal(1f - (blast.Damage * BlastDamage.Falloff(distances[0], blast.Radius)), bar.Hp, 1e-3f);
        Assert.False(explosion.ActiveSelf, "the explosion goes out after its flash");

        // Shown again beside the nearest part, the push and the damage start again.
        var near = parts[0];
        near.Velocity = Vector2.Zero;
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
        runtime.Step(2);
        Assert.False(explosion.ActiveSelf);
        Assert.Empty(Played(runtime));

        WeaponPool.Return(shot);

        Assert.True(explosion.ActiveSelf);
        Assert.Equal(new Vector3(-5f, 4f, 0f), explosion.Transform.Position);
        Assert.Equal(["boom"], Played(runtime));
    }

    [Fact]
    public void SurvivalScene_HasTheCreaturesKnockBackBurst_WhichThrowsAPlayerBack()
    {
        var run = FightRun.Start(new WobbleDuel.Content.Scenes.MatchSetup { Survival = true, LeftWeapon = WeaponChoice.Sword }, seed: 4);
        var burst = run.Object(skinad.BurstName);
        var push = run.Object(skinad.BurstPushName);
        Assert.False(burst.ActiveSelf);
        Assert.NotNull(push.GetComponent<PointEffector2D>());
        Assert.True(push.Transform.IsChildOf(burst.Transform));

        // Past the start delay, where a creature touched the chest, a little to its left.
        run.Step(WobbleDuel.Content.Scenes.MatchTuning.StartDelay + 10);
        var chest = run.Body("Corps");
        var before = chest.Velocity.X;
        burst.SetActive(true);
        burst.Transform.Position = new Vector3(chest.Position.X - 0.4f, chest.Position.Y, 0f);
        run.Step(3);

        Assert.True(burst.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(chest.Velocity.X - before > 1f, $"the chest went from {before} to {chest.Velocity.X}");
    }

    private static List<string> Played(Runtime runtime)
    {
        var names = new List<string>();
        runtime.Audio.Drain(r => names.Add(r.Clip.Name));
        return names;
    }

    private static (Runtime Runtime, GameObject Explosion, Rigidbody2D[] Parts, barre Bar) Scene(bool explosive = false)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameObject explosion = null!;
        var parts = new Rigidbody2D[distances.Length];
        barre bar = null!;
        runtime.RegisterScene(new SceneDefinition("game", scene =>
        {
            scene.Gravity = Vector2.Zero;
            Layers.Configure(scene.CollisionMatrix);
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

            explosion = ExplosionBuilder.Build(scene, "Explosion", "Souffle", blast, (bar, parts.Select(p => p.GameObject).ToArray()));
            if (explosive)
            {
                var rocket = scene.CreateObject("Rocket");
                rocket.Layer = Layers.LeftWeapon;
                rocket.AddComponent<Rigidbody2D>();
                rocket.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                ExplosionBuilder.Explosive(rocket, explosion, new AudioClip("boom", 8000, new float[80]), sound);
                rocket.SetActive(false);
            }
        }));
        runtime.LoadScene(0);
        return (runtime, explosion, parts, bar);
    }
}
