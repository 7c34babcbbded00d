using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>The pieces every charged weapon shares: the hinged body in the hand, the charge line, the gas jet and the impact flash.</summary>
internal static class WeaponParts
{
    /// <summary>
    /// A weapon body at the fighter's hand, pointing at <paramref name="holdAngle"/> (for a fighter facing right).
    /// A <paramref name="removable"/> weapon carries <see cref="Effacable"/>, so that weapon assignment deletes it when
    /// it is not chosen.
    /// </summary>
    public static GameObject Body(Scene scene, FighterRig fighter, string name, float holdAngle, float mass, float linearDrag, float angularDrag, float gravityScale, bool removable)
    {
        var side = fighter.Side;
        var weapon = scene.CreateObject(name, fighter.Root);
        weapon.Tag = Tags.Weapon;
        weapon.Layer = side.WeaponLayer;
        weapon.Transform.Position = fighter.Hand.Transform.Position;
        weapon.Transform.Angle = side.Facing > 0f ? holdAngle : 180f - holdAngle;
        weapon.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = mass;
            rb.LinearDrag = linearDrag;
            rb.AngularDrag = angularDrag;
            rb.GravityScale = gravityScale;
        });
        if (removable)
        {
            weapon.AddComponent<Effacable>();
        }

        return weapon;
    }

    /// <summary>Hinges the weapon's grip (its origin) to the hand's point, within <paramref name="limits"/> of its build angle.</summary>
    public static void HoldInHand(GameObject weapon, FighterRig fighter, JointLimits limits) =>
        weapon.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.Hand.GetComponent<Rigidbody2D>();
            j.Anchor = Vector2.Zero;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(limits, fighter.Side.Facing);
        });

    public static void Paint(GameObject weapon, Sprite sprite) =>
        weapon.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });

    /// <summary>
    /// The charge line along the weapon from <paramref name="startX"/> to <paramref name="endX"/>: the weapon moves its point 1 to
    /// (0, gauge, 0), and the line's own axes are turned and scaled so that a full gauge (−3.4) reaches <paramref name="endX"/>.
    /// </summary>
    public static LineRenderer Gauge(Scene scene, GameObject weapon, FighterSide side, float startX, float endX, float startWidth, float endWidth)
    {
        var gauge = scene.CreateObject("Jauge", weapon);
        gauge.Layer = weapon.Layer;
        gauge.Transform.LocalPosition = new Vector3(startX, 0f, 0f);
        gauge.Transform.LocalAngle = 90f;
        gauge.Transform.LocalScale = new Vector3(1f, (endX - startX) / -ChargeGauge.Full, 1f);
        return gauge.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = false;
            l.Positions = [Vector3.Zero, Vector3.Zero];
            l.StartColor = side.GaugeColor;
            l.EndColor = Palette.GaugeTip;
            l.StartWidth = startWidth;
            l.EndWidth = endWidth;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = Sorting.WeaponGauge;
        });
    }

    /// <summary>The gas jet at <paramref name="x"/>, blowing back along −x; hidden until a thrust shows it.</summary>
    public static GameObject Gas(Scene scene, GameObject weapon, float x)
    {
        var gas = scene.CreateObject("Gaz", weapon);
        gas.Layer = weapon.Layer;
        gas.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        gas.Transform.LocalAngle = 90f;
        gas.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FlameSprite();
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 0;
        });
        gas.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Flame;
            p.EmissionRate = ChargedWeaponTuning.GasRate;
            p.Lifetime = ChargedWeaponTuning.GasLifetime;
            p.Speed = ChargedWeaponTuning.GasSpeed;
            p.Spread = ChargedWeaponTuning.GasSpread;
            p.Size = ChargedWeaponTuning.GasSize;
            p.SortingLayer = Sorting.Foreground;
        });
        gas.SetActive(false);
        return gas;
    }

    /// <summary>Makes the weapon's body a hitting part: damage to the other fighter's bar, knock-back, sounds and a flash.</summary>
    public static GameObject Hits(Scene scene, GameObject weapon, FighterRig fighter, WeaponTargets targets, HitTuning hits)
    {
        var impact = Impact(scene, fighter.Side, "Impact " + weapon.Name, ChargedWeaponTuning.ImpactLifetime);
        Hits(weapon, fighter, targets, hits, impact);
        return impact;
    }

    /// <summary>The same with a flash of its own choosing, such as one shared by every projectile of a pool.</summary>
    public static CollisionWeapon Hits(GameObject weapon, FighterRig fighter, WeaponTargets targets, HitTuning hits, GameObject impact) =>
        weapon.AddComponent<CollisionWeapon>(c =>
        {
            c.collision = impact;
            c.chocpowerWeapon = hits.Weapon;
            c.chocpowerTete = hits.Head;
            c.chocpowerMember = hits.Limb;
            c.chocpowerSmallMember = hits.WeakPoint;
            c.PlayerBout = fighter.Hand;
            c.CorpsDeAutreStick = targets.Opponent.Chest.GetComponent<Rigidbody2D>();
            c.AutreJoueur = targets.OpponentBar;
            c.DAMAGE = hits.Damage;
            c.source = targets.Sound;
            c.CoupArme = SoundBank.Get(SoundNames.Clash);
            c.CoupArme2 = SoundBank.Get(SoundNames.Clash);
            c.CoupArme3 = SoundBank.Get(SoundNames.HitHeavy);
            c.CoupStickman1 = SoundBank.Get(SoundNames.HitLight);
            c.CoupStickman2 = SoundBank.Get(SoundNames.HitHeavy);
            c.CoupStickman3 = SoundBank.Get(SoundNames.HitLight);
        });

    /// <summary>A flash placed at contact points; it hides itself after <paramref name="lifetime"/> physics steps.</summary>
    public static GameObject Impact(Scene scene, FighterSide side, string name, int lifetime)
    {
        var impact = scene.CreateObject(name);
        impact.Layer = side.WeaponLayer;
        impact.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Burst(name, ChargedWeaponTuning.ImpactOuter, ChargedWeaponTuning.ImpactInner, ChargedWeaponTuning.ImpactPoints, Palette.Spark);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = 1;
        });
        impact.AddComponent<DestroyInTime>(d => d.timeToDesactive = lifetime);
        impact.SetActive(false);
        return impact;
    }

    private static Sprite FlameSprite()
    {
        var w = ChargedWeaponTuning.FlameWidth / 2f;
        return new Sprite("Flamme",
        [
            SpriteShape.Polygon(Palette.Flame.WithAlpha(0.85f), new Vector2(-w, 0f), new Vector2(w, 0f), new Vector2(w * 0.5f, ChargedWeaponTuning.FlameLength * 0.6f), new Vector2(0f, ChargedWeaponTuning.FlameLength), new Vector2(-w * 0.5f, ChargedWeaponTuning.FlameLength * 0.6f)),
            SpriteShape.Polygon(Palette.Spark, new Vector2(-w * 0.5f, 0f), new Vector2(w * 0.5f, 0f), new Vector2(0f, ChargedWeaponTuning.FlameLength * 0.55f)),
        ]);
    }
}
