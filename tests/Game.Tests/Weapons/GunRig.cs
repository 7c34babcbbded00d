/*
 * Builds a one-gun scene on a headless runtime and lets a test drive it step by step. The
 * constructor loads the scene, which runs Build and fills the properties, so a rig is usable as
 * soon as it exists. A test then sets the stick with Push or Release, advances time with Step or
 * ShotSteps, and reads the outcome from the gun, its bullets or the sound count. StepCount ties
 * these together and is right only while time advances through Step.
 */
using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// A gun alone in a weightless scene: the manager, the sound player, both joysticks and the second fighter's
/// controller switched off, the gun's body and sprite, its bullet pool, its power bullets and its smoke. The gun
/// steps are counted from 1, as the weapon counts them.
/// </summary>
internal sealed class GunRig
{
    public GunRig(bool sniper, int poolSize = 4, int bulletLife = 30, bool secondFighter = false, bool computer = false)
    {
        // Set before the scene loads, because Build reads it to choose the weapon component and
        // the number of power bullets.
        IsSniper = sniper;
        Runtime = new Runtime(RuntimeServices.Headless());
        Runtime.RegisterScene(new SceneDefinition("game", scene => Build(scene, poolSize, bulletLife, secondFighter, computer)));
        Runtime.LoadScene("game");
        Runtime.Physics.Sync();
    }

    public bool IsSniper { get; }

    public Runtime Runtime { get; }

    public int StepCount { get; private set; }

    /// <summary>
    /// The stick the gun under test listens to: the right one for the second fighter, otherwise the
    /// left.
    /// </summary>
    public VirtualJoystick Stick { get; private set; } = null!;

    public PlayerDirection Bout2 { get; private set; } = null!;

    public GameObject Weapon { get; private set; } = null!;

    public Rigidbody2D Body { get; private set; } = null!;

    public SpriteRenderer Look { get; private set; } = null!;

    public GameObject[] Pool { get; private set; } = [];

    public GameObject[] PowerBullets { get; private set; } = [];

    public GameObject Smoke { get; private set; } = null!;

    /// <summary>
    /// Weapon carries either a Gun or a Sniper, so check IsSniper before using this or Sniper; the
    /// null-forgiving mark checks nothing at run time.
    /// </summary>
    public Gun Gun => Weapon.GetComponent<Gun>()!;

    public Sniper Sniper => Weapon.GetComponent<Sniper>()!;

    public int Cooldown => IsSniper ? Sniper.Cooldown : Gun.Cooldown;

    public int CoolDownShoot => IsSniper ? Sniper.CoolDownShoot : Gun.CoolDownShoot;

    public bool PowerhitReady => IsSniper ? Sniper.PowerhitReady : Gun.PowerhitReady;

    /// <summary>
    /// A running total, so a shot shows as a change between two readings, not as a value.
    /// </summary>
    public long Sounds => Runtime.Audio.PlayedCount;

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Step();
            StepCount++;
        }
    }

    /// <summary>
    /// Only sets the stick; nothing reacts until the next Step, and the push stays held until
    /// Release.
    /// </summary>
    public void Push(float x, float y)
    {
        Stick.inputVector = new Vector3(x, y, 0f);
        Stick.IsTouching = true;
    }

    public void Release()
    {
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
    }

    /// <summary>The steps, up to <paramref name="until"/>, on which a sound started (one per shot).</summary>
    public List<int> ShotSteps(int until)
    {
        // Counts on from the current StepCount, so a second call reports only new shots, and the
        // step numbered until is itself included. If that step has already been reached, the list
        // is empty.
        var steps = new List<int>();
        while (StepCount < until)
        {
            var before = Sounds;
            Step();
            if (Sounds != before)
            {
                steps.Add(StepCount);
            }
        }

        return steps;
    }

    /// <summary>
    /// Bullets, sticks and smoke are made before the weapon component, whose initialiser stores
    /// references to them.
    /// </summary>
    private void Build(Scene scene, int poolSize, int bulletLife, bool secondFighter, bool computer)
    {
        scene.Gravity = Vector2.Zero;

        // The fight's layer table: a weapon's bullets do not meet the weapon.
        LayerMatrix.Configure(scene.CollisionMatrix);
        scene.CreateObject(ObjectNames.GameManager).AddComponent<GameManager>(m => m.Enabled = false);
        scene.CreateObject(ObjectNames.SoundEffect).AddComponent<SoundPlayer>();
        var left = scene.CreateObject("LeftJoystick").AddComponent<LeftJoystick>(j => j.Enabled = false);
        var right = scene.CreateObject("RightJoystick").AddComponent<RightJoystick>(j => j.Enabled = false);
        Stick = secondFighter ? right : left;
        Bout2 = scene.CreateObject(ObjectNames.SecondHand).AddComponent<PlayerDirection>(p =>
        {
            p.Enabled = false;
            p.AI = computer;
        });

        Pool = new GameObject[poolSize];
        for (var i = 0; i < poolSize; i++)
        {
            Pool[i] = Bullet(scene, "Bullet " + i, bulletLife);
        }

        // The sniper has a single power bullet, while the pistol needs three, for SuperBullet,
        // SuperBullet1 and SuperBullet2 below.
        PowerBullets = [.. Enumerable.Range(0, IsSniper ? 1 : 3).Select(i => Bullet(scene, "Power " + i, bulletLife))];

        Weapon = scene.CreateObject("Gun");
        Weapon.Tag = Tags.Weapon;
        Weapon.Layer = Layers.LeftWeapon;
        Weapon.Transform.Angle = 30f;
        Body = Weapon.AddComponent<Rigidbody2D>();
        Weapon.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(0.2f, 1f));
        Look = Weapon.AddComponent<SpriteRenderer>();
        Smoke = scene.CreateObject("Fumer", Weapon);
        Smoke.SetActive(false);
        var shot = new AudioClip("shot", 8000, new float[80]);
        var big = new AudioClip("big", 8000, new float[80]);
        if (IsSniper)
        {
            Weapon.AddComponent<Sniper>(s =>
            {
                // Must be the same flag that chose Stick above, or Push would move a stick this
                // gun does not read.
                s.PlayerOneOrTwo = secondFighter;
                // The gun gets the very array the rig exposes, so tests can watch its bullets and
                // check that it is never replaced.
                s.arrow = Pool;
                s.SuperBullet = PowerBullets[0];
                // Speed and speed are separate fields that differ only in case.
                s.Speed = 0.5f;
                s.SpeedUltime = -1f;
                s.speed = -5f;
                s.maniment = 10f;
                s.gunsprite = Look;
                s.leftJoystick = left;
                s.rightJoystick = right;
                s.PowerAbility = shot;
                s.PowerAbilityBigShot = big;
            });
        }
        else
        {
            Weapon.AddComponent<Gun>(g =>
            {
                g.PlayerOneOrTwo = secondFighter;
                g.arrow = Pool;
                g.SuperBullet = PowerBullets[0];
                g.SuperBullet1 = PowerBullets[1];
                g.SuperBullet2 = PowerBullets[2];
                g.Speed = 0.5f;
                g.speed = -5f;
                g.maniment = 10f;
                g.Fumer = Smoke;
                g.leftJoystick = left;
                g.rightJoystick = right;
                g.PowerAbility = shot;
                g.PowerAbilityBigShot = big;
            });
        }
    }

    /// <summary>A small switched-off bullet far from everything, with its hit (switched off: nothing to hit here) and its lifetime.</summary>
    private static GameObject Bullet(Scene scene, string name, int life)
    {
        var bullet = scene.CreateObject(name);
        bullet.Layer = Layers.LeftWeapon;
        bullet.AddComponent<Rigidbody2D>(rb => rb.Mass = 0.05f);
        bullet.AddComponent<CircleCollider2D>(c => c.Radius = 0.05f);
        bullet.AddComponent<CollisionWeapon>(c => c.Enabled = false);
        bullet.AddComponent<DestroyInTime>(d => d.timeToDesactive = life);
        // An inactive bullet is one the gun may take, so the whole pool starts out free.
        bullet.SetActive(false);
        return bullet;
    }

    public static readonly Color Black = new(0f, 0f, 0f);
}
