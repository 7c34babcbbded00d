/*
 * Checks how a creature with Ai_HP dies by contact, is removed, comes back and turns. World sets
 * up the creature, its controller, the first player's bar and loose bodies parked far away. Touch
 * brings one body in for a single contact and parks it again, and the tests read the effect on the
 * creature, the bar and the log. Turning calls are made directly through fixeJoueur, which also
 * counts a dying creature down to its removal.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Combat;

public class AiHpTests
{
    /// <summary>
    /// Health left after one limb contact when starting from the full 1.
    /// </summary>
    private const float touched = 1f - Ai_HP.TouchDamage;

    /// <summary>
    /// The weapon tag goes before the player's layer: "Lame" has both and costs no health. A weapon
    /// kill scores 1 only while the bar has health, so at 0 or -0.3 the creature dies without a
    /// score. A limb kill costs TouchDamage and scores nothing.
    /// </summary>
    [Theory]
    [InlineData("Epee", 1f, 1f, 1f)]
    [InlineData("Lame", 1f, 1f, 1f)]
    [InlineData("Bras", 1f, touched, 0f)]
    [InlineData("Epee", 0f, 0f, 0f)]
    [InlineData("Epee", -0.3f, -0.3f, 0f)]
    [InlineData("Bras", 0.1f, 0.1f - Ai_HP.TouchDamage, 0f)]
    public void Contact_KillsTheCreature_WeaponFirst(string other, float hp, float hpAfter, float score)
    {
        var w = new World();
        w.Bar.Hp = hp;

        w.Touch(other);

        Assert.True(w.Life.HasTouch);
        Assert.False(w.Controller.Enabled);
        Assert.Equal(Ai_HP.DyingCalls, w.Life.time);
        Assert.Equal((true, false), (w.DeadEyes.ActiveSelf, w.LiveEyes.ActiveSelf));
        Assert.Equal(hpAfter, w.Bar.Hp, 1e-6f);
        Assert.Equal(score, w.Bar.TimeRecord);
        Assert.Contains("AI collision", w.Runtime.Services.Log.GetRecentLines());
    }

    /// <summary>
    /// "Autre" is neither a weapon nor on the player's layer, so it leaves the creature alive and
    /// the limb after it still costs health. After "Epee" the creature is already dying and the
    /// limb costs nothing.
    /// </summary>
    [Theory]
    [InlineData("Autre", "Bras", touched)]
    [InlineData("Epee", "Bras", 1f)]
    [InlineData("Bras", "Bras", touched)]
    public void OnlyTheFirstDeadlyContactCounts(string first, string second, float hpAfter)
    {
        var w = new World();

        w.Touch(first);
        w.Touch(second);

        Assert.Equal(hpAfter, w.Bar.Hp, 1e-6f);
        Assert.Equal(first == "Epee" ? 1f : 0f, w.Bar.TimeRecord);
        // The line is logged for harmless contacts and for a dying creature too, so two touches
        // always give two.
        Assert.Equal(2, w.Runtime.Services.Log.GetRecentLines().Count(l => l == "AI collision"));
    }

    [Fact]
    public void DeadCreature_IsRemovedAfterItsFourthTurningCall_AndComesBackAlive()
    {
        var w = new World();
        w.Touch("Epee");

        for (var call = 1; call <= 3; call++)
        {
            w.Life.fixeJoueur();
            w.Runtime.Step();
            Assert.True(w.Life.GameObject.ActiveSelf, $"still there after turning call {call}");
        }

        w.Life.fixeJoueur();
        w.Runtime.Step();
        Assert.False(w.Life.GameObject.ActiveSelf);
        // Removal switches the object off and resets the countdown and the touch flag, so the next
        // life starts fresh and can be touched again.
        Assert.Equal((Ai_HP.DyingCalls, false), (w.Life.time, w.Life.HasTouch));

        w.Life.GameObject.SetActive(true);
        Assert.True(w.Controller.Enabled);
        Assert.Equal((false, true), (w.DeadEyes.ActiveSelf, w.LiveEyes.ActiveSelf));
    }

    /// <summary>
    /// The result is the direction's angle less angleRot: (-1, 0) points to 180, less 90 is 90; (0,
    /// -1) points to -90, less -30 is -60.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0f, 0f)]
    [InlineData(0f, 1f, 0f, 90f)]
    [InlineData(-1f, 0f, 90f, 90f)]
    [InlineData(0f, -1f, -30f, -60f)]
    public void TurningCall_FacesTheControllersDirectionLessTheOffset(float x, float y, float angleRot, float angle)
    {
        var w = new World();
        w.Life.angleRot = angleRot;
        w.Controller.direction = new Vector2(x, y);

        w.Life.fixeJoueur();

        Assert.Equal(angle, w.Life.Transform.Angle, 1e-3f);
    }

    /// <summary>
    /// An activation adds 0.5 if the speed is still below 7.5. The check comes before the addition,
    /// so 7.4 goes up to 7.9 and then stays, while 9 never changes. From 2, ten activations give 7
    /// and the eleventh 7.5.
    /// </summary>
    [Theory]
    [InlineData(2f, 1, 2.5f)]
    [InlineData(2f, 10, 7f)]
    [InlineData(2f, 11, 7.5f)]
    [InlineData(2f, 20, 7.5f)]
    [InlineData(7.4f, 1, 7.9f)]
    [InlineData(7.4f, 4, 7.9f)]
    [InlineData(9f, 3, 9f)]
    public void EveryActivation_SpeedsTheCreatureUpUntilItReaches7Point5(float contentSpeed, int activations, float speed)
    {
        var w = new World(contentSpeed);

        // Counts from 1 because loading the scene was already the first activation.
        for (var i = 1; i < activations; i++)
        {
            w.Life.GameObject.SetActive(false);
            w.Life.GameObject.SetActive(true);
        }

        Assert.Equal(speed, w.Controller.speed, 1e-5f);
    }

    /// <summary>
    /// A weightless scene: the creature "Creature" with <see cref="Ai_HP"/>, its eyes and its controller on the hand
    /// end "Bout", the first player's bar, and loose bodies to push against it: a weapon "Epee" (layer 9), a weapon
    /// part "Lame" on the player's body layer, the player's limb "Bras" (layer 8) and the other side's "Autre" (11).
    /// </summary>
    private sealed class World
    {
        private static readonly Vector2 parking = new(0f, 60f);

        /// <summary>
        /// The home position is kept with the body so that Touch can put it back.
        /// </summary>
        private readonly Dictionary<string, (Rigidbody2D Body, Vector3 Home)> loose = [];

        public World(float speed = 2f)
        {
            Runtime = new Runtime(RuntimeServices.Headless(13));
            Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
            {
                // Without gravity the parked bodies stay where they are between touches.
                scene.Gravity = Vector2.Zero;
                StandIns.Manager(scene);
                StandIns.SharedSound(scene);
                Bar = scene.CreateObject(ObjectNames.FirstBar).AddComponent<barre>(b => b.Enabled = false);

                var bout = scene.CreateObject("Bout");
                bout.Transform.Position = new Vector3(0f, -30f, 0f);
                var hand = bout.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
                Controller = bout.AddComponent<PlayerDirection>(p => (p.rb, p.speed, p.AiMaster, p.IsHuman) = (hand, speed, true, false));

                var creature = scene.CreateObject("Creature");
                creature.AddComponent<CircleCollider2D>(c => c.Radius = 0.5f);
                creature.AddComponent<Rigidbody2D>();
                LiveEyes = scene.CreateObject("Yeux", creature);
                DeadEyes = scene.CreateObject("Yeux morts", creature);
                Life = creature.AddComponent<Ai_HP>(a => (a.MouvementAi, a.yeuxNormal, a.yeuxMort, a.JoueurVIe) = (Controller, LiveEyes, DeadEyes, Bar));

                foreach (var (name, tag, layer) in new[] { ("Epee", Tags.Weapon, 9), ("Lame", Tags.Weapon, 8), ("Bras", Tags.Limb, 8), ("Autre", Tags.Limb, 11) })
                {
                    var obj = scene.CreateObject(name);
                    (obj.Tag, obj.Layer) = (tag, layer);
                    // The number of bodies parked so far spaces them at x = 0, 5, 10 and 15, clear
                    // of one another and 60 above the creature.
                    obj.Transform.Position = new Vector3(parking + new Vector2(loose.Count * 5f, 0f), 0f);
                    obj.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
                    loose[name] = (obj.AddComponent<Rigidbody2D>(), obj.Transform.Position);
                }
            }));
            Runtime.LoadScene(0);
            Runtime.Frame(0f);
        }

        public Runtime Runtime { get; }

        public barre Bar { get; private set; } = null!;

        public PlayerDirection Controller { get; private set; } = null!;

        public Ai_HP Life { get; private set; } = null!;

        public GameObject LiveEyes { get; private set; } = null!;

        public GameObject DeadEyes { get; private set; } = null!;

        /// <summary>
        /// Puts the named body against the creature for the one physics step in which their contact begins, then
        /// parks it again for one step, in which the contact ends.
        /// </summary>
        public void Touch(string name)
        {
            var (body, home) = loose[name];
            // Radii of 0.5 and 0.2 meet at a distance of 0.7, so at 0.6 the two overlap and the
            // step begins a contact. The creature's current position is used, as an earlier touch
            // may have pushed it.
            body.Transform.Position = Life.Transform.Position + new Vector3(0.6f, 0f, 0f);
            body.Velocity = Vector2.Zero;
            Runtime.Step();
            body.Transform.Position = home;
            // The push leaves the body with speed, which would carry it away from its parking
            // place.
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            Runtime.Step();
        }
    }
}
