using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.LightsaberTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's light sabres: "Lightsaber1" (or "Lightsaber2") in the weapon hand, the main sabre, with the
/// double blade's second beam ("Double") and the marks of a charged force attack ("EclairPret", "PoingPret"); and
/// "Lightsaber11" (or "Lightsaber22") in the free hand, the single form's second sabre. The force lightning
/// ("Eclair1") and punch ("Poing1") wait switched off at the scene's root.
/// </summary>
public static class LightsaberBuilder
{
    public const int Row = 25;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Lightsaber" + side.WeaponSuffix;
        var main = Sabre(scene, fighter, targets, name, fighter.Hand, Vector2.Zero, fighter.Hand.Transform.Position.Xy(), lightsab.SingleBlade.Limits, Sorting.Weapon, T.Hits);

        // The second sabre hangs from the free fist, drawn behind the free arm.
        var fist = new Vector2(0f, -FighterTuning.ForearmLength);
        var free = fighter.FreeForearm.Transform.TransformPoint(new Vector3(fist, 0f)).Xy();
        var second = Sabre(scene, fighter, targets, name + side.WeaponSuffix, fighter.FreeForearm, fist, free, T.SecondGripLimits, Sorting.BackArmOutline - 1, T.SecondHits);

        var lower = Child(scene, main, "Double" + side.WeaponSuffix, LightsaberSprites.LowerBeam(side), Vector2.Zero, Sorting.Fighters, Sorting.Weapon - 1);
        var crackle = Child(scene, main, "EclairPret" + side.WeaponSuffix, LightsaberSprites.Crackle(side), new Vector2(0f, T.GripY), Sorting.Foreground, 0);
        Sparks(crackle, side.IsSecond ? T.RedBolt : T.BlueBolt);
        var halo = Child(scene, main, "PoingPret" + side.WeaponSuffix, LightsaberSprites.Halo(side), new Vector2(0f, T.GripY), Sorting.Foreground, 0);
        Sparks(halo, side.IsSecond ? T.RedWave : T.BlueWave);
        var bolt = Force(scene, fighter, targets, "Eclair" + side.WeaponSuffix, LightsaberSprites.Bolt(side), T.BoltStart, T.BoltLength, T.BoltWidth, T.BoltLifetime, T.BoltHits);
        var wave = Force(scene, fighter, targets, "Poing" + side.WeaponSuffix, LightsaberSprites.Wave(side), T.WaveStart, T.WaveLength, T.WaveWidth, T.WaveLifetime, T.WaveHits);

        main.AddComponent<lightsab>(s =>
        {
            Common(s, side, sticks);
            s.MainSabre = true;
            s.AutreSabre = second;
            s.doubleSabreApp = lower;
            s.forceEclair = crackle;
            s.forceEclairPower = bolt;
            s.forcePunch = halo;
            s.forcePunchPower = wave;
            s.PowerAbilityElectric = SoundBank.Get(SoundNames.SaberZap);
            s.PowerAbilityForcePunch = SoundBank.Get(SoundNames.ForcePunch);
        });
        second.AddComponent<lightsab>(s => Common(s, side, sticks));
        return new WeaponRig(WeaponChoice.CommandName(Row), [main, second], main.GetComponent<Rigidbody2D>()!, Impact: main.GetComponent<CollisionWeapon>()!.collision);
    }

    private static void Common(lightsab s, FighterSide side, JoystickSet sticks)
    {
        s.PlayerOneOrTwo = side.IsSecond;
        s.isBlue = !side.IsSecond;
        s.maniment = T.Handling;
        s.leftJoystick = sticks.Left;
        s.rightJoystick = sticks.Right;
        s.PowerAbility = SoundBank.Get(SoundNames.SaberSwitch);
    }

    /// <summary>
    /// One sabre in its single form, its hilt at <paramref name="grip"/> (world), hinged there to
    /// <paramref name="holder"/> at <paramref name="holderAnchor"/> (the holder's own units), its beam at the hold angle.
    /// </summary>
    private static GameObject Sabre(Scene scene, FighterRig fighter, WeaponTargets targets, string name, GameObject holder, Vector2 holderAnchor, Vector2 grip, JointLimits limits, int order, HitTuning hits)
    {
        var side = fighter.Side;
        var sabre = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        var angle = (side.Facing > 0f ? T.HoldAngle : 180f - T.HoldAngle) - 90f;
        var gripOnBody = new Vector2(0f, T.GripY * T.Scale);
        sabre.Transform.LocalScale = new Vector3(T.Scale, T.Scale, 1f);
        sabre.Transform.Angle = angle;
        sabre.Transform.Position = new Vector3(grip - GameMath.Rotate(gripOnBody, angle), 0f);
        sabre.AddComponent<BoxCollider2D>(c =>
        {
            c.Offset = lightsab.SingleBlade.Offset;
            c.Size = lightsab.SingleBlade.Size;
        });
        sabre.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = LightsaberSprites.Sabre(side);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = order;
        });
        sabre.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = holder.GetComponent<Rigidbody2D>();
            j.Anchor = gripOnBody;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = holderAnchor;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(limits, side.Facing);
        });
        WeaponParts.Hits(scene, sabre, fighter, targets, hits);
        var hit = sabre.GetComponent<CollisionWeapon>()!;
        hit.CoupArme = SoundBank.Get(SoundNames.SaberClash);
        hit.CoupArme2 = hit.CoupArme;
        hit.CoupArme3 = hit.CoupArme;
        return sabre;
    }

    /// <summary>A picture under the main sabre at <paramref name="at"/> (sabre units), switched off until shown.</summary>
    private static GameObject Child(Scene scene, GameObject sabre, string name, Sprite look, Vector2 at, int layer, int order)
    {
        var child = scene.CreateObject(name, sabre);
        child.Layer = sabre.Layer;
        child.Transform.LocalPosition = new Vector3(at, 0f);
        child.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = look;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        child.SetActive(false);
        return child;
    }

    /// <summary>Sparks flying off a charged mark.</summary>
    private static void Sparks(GameObject mark, Color color) =>
        mark.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = color.WithAlpha(1f);
            p.EmissionRate = T.SparkRate;
            p.Lifetime = T.SparkLifetime;
            p.Speed = T.SparkSpeed;
            p.Spread = 360f;
            p.Size = T.SparkSize;
            p.SortingLayer = Sorting.Foreground;
        });

    /// <summary>
    /// A force attack at the scene's root: a still kinematic body on the side's weapon layer whose box, from
    /// <paramref name="start"/> along +y, hits what it overlaps (the opponent's body, its weapon) once, pushing it
    /// away from the sabre; it shows for <paramref name="lifetime"/> steps.
    /// </summary>
    private static GameObject Force(Scene scene, FighterRig fighter, WeaponTargets targets, string name, Sprite look, float start, float length, float width, int lifetime, HitTuning hits)
    {
        var force = scene.CreateObject(name);
        force.Tag = Tags.Weapon;
        force.Layer = fighter.Side.WeaponLayer;
        force.AddComponent<Rigidbody2D>(rb => rb.BodyType = RigidbodyType2D.Kinematic);
        force.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(width, length);
            c.Offset = new Vector2(0f, start + (length / 2f));
        });
        force.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = look;
            r.SortingLayer = Sorting.Foreground;
        });
        force.AddComponent<DestroyInTime>(d => d.timeToDesactive = lifetime);
        var hit = WeaponParts.Hits(force, fighter, targets, hits, WeaponParts.Impact(scene, fighter.Side, "Impact " + name, ChargedWeaponTuning.ImpactLifetime));

        // A blow far from the sabre does not jar the own arm.
        hit.PlayerBout = null;
        force.SetActive(false);
        return force;
    }
}
