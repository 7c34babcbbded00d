/*
 * Assembles the hammer from two objects: the hammer, with its body, colliders, joint and hit
 * handling, and a child field that pushes the opponent away from around the head. The field's
 * collider and effector, the charge line and the gas jet are built before the Hammer component,
 * which receives them all. The returned WeaponRig lists both objects, so that WeaponRack switches
 * them off together.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.HammerTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's hammer: "Marteau1" (the hammer itself) and "Marteau11" (its knock-back field around the head),
/// "Marteau2" and "Marteau22" for the second fighter.
/// </summary>
public static class HammerBuilder
{
    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Marteau" + side.WeaponSuffix;
        var hammer = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        // The handle starts behind the grip: 1.42 − (−0.16) = 1.58 units long, so its box is
        // centred at −0.16 + 0.79 = 0.63.
        var handleLength = T.HandleEndX - T.HandleStartX;
        hammer.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(handleLength, 2f * T.HandleRadius);
            c.Offset = new Vector2(T.HandleStartX + (handleLength / 2f), 0f);
        });
        // The head's box spans x from 1.26 to 1.74 and overlaps the handle's end at 1.42, leaving
        // no gap between them.
        hammer.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.HeadLength, T.HeadHeight);
            c.Offset = new Vector2(T.HeadCenterX, 0f);
        });
        WeaponParts.Paint(hammer, WeaponSprites.Hammer());
        WeaponParts.HoldInHand(hammer, fighter, T.GripLimits);

        // The suffix is added twice, giving "Marteau11" or "Marteau22". As a child placed at the
        // head's centre, the field follows the swing.
        var field = scene.CreateObject(name + side.WeaponSuffix, hammer);
        field.Layer = side.WeaponLayer;
        field.Transform.LocalPosition = new Vector3(T.HeadCenterX, 0f, 0f);
        field.AddComponent<Effacable>();
        // A trigger blocks nothing; it marks the area in which the effector below acts.
        var area = field.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.KnockBackRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        // The mask is a set of layer bits: shifting 1 by the layer number selects that one layer,
        // as layer 3 would give 8. The push thus leaves the hammer's own fighter alone.
        var push = field.AddComponent<PointEffector2D>(p => p.ColliderMask = 1u << side.OpponentBodyLayer);

        var gauge = WeaponParts.Gauge(scene, hammer, side, T.GaugeStartX, T.GaugeEndX, T.GaugeStartWidth, T.GaugeEndWidth);
        var gas = WeaponParts.Gas(scene, hammer, T.HandleStartX);
        var impact = WeaponParts.Hits(scene, hammer, fighter, targets, T.Hits);
        var body = hammer.GetComponent<Rigidbody2D>()!;
        hammer.AddComponent<Hammer>(h =>
        {
            h.PlayerOneOrTwo = side.IsSecond;
            h.rbSword = body;
            h.speed2 = T.SpinForce;
            h.maniment = T.Handling;
            h.leftJoystick = sticks.Left;
            h.rightJoystick = sticks.Right;
            h.Gaz = gas;
            h.SwordCharge = gauge;
            h.Jambe1 = fighter.BackThigh;
            h.Jambe2 = fighter.FrontThigh;
            h.KnockBack = push;
            h.KnockBackTaille = area;
            h.PowerAbility = SoundBank.Get(SoundNames.Whoosh);
        });
        // Order matters: WeaponRack.Hand takes Objects[0] as the hammer and Objects[1] as its
        // field.
        return new WeaponRig(WeaponChoice.Hammer, [hammer, field], body, gauge, gas, impact);
    }
}
