/*
 * Assembles one hammer as two objects: the body held in the hand, with box colliders for handle
 * and head, and a child carrying a circular push field centred on the head. The gauge, gas and hit
 * handling are attached next, and the Hammer component comes last because it is handed the field,
 * gauge and gas made before it. The returned WeaponRig gathers these pieces for the caller.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;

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
        var hammer = WeaponParts.Body(scene, fighter, name, HammerTuning.HoldAngle, HammerTuning.Mass, HammerTuning.LinearDrag, HammerTuning.AngularDrag, HammerTuning.GravityScale, removable: true);
        var handleLength = HammerTuning.HandleEndX - HammerTuning.HandleStartX;
        hammer.AddComponent<BoxCollider2D>(c =>
        {
            // The box is centred on its offset, hence start plus half the length: a handle from
            // -0.2 to 1.0 would be 1.2 long, centred at 0.4.
            c.Size = new Vector2(handleLength, 2f * HammerTuning.HandleRadius);
            c.Offset = new Vector2(HammerTuning.HandleStartX + (handleLength / 2f), 0f);
        });
        hammer.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(HammerTuning.HeadLength, HammerTuning.HeadHeight);
            c.Offset = new Vector2(HammerTuning.HeadCenterX, 0f);
        });
        WeaponParts.Paint(hammer, WeaponSprites.Hammer());
        WeaponParts.HoldInHand(hammer, fighter, HammerTuning.GripLimits);

        // The suffix is appended a second time, turning "Marteau1" into "Marteau11". As a child of
        // the hammer, the field follows the head through every swing.
        var field = scene.CreateObject(name + side.WeaponSuffix, hammer);
        field.Layer = side.WeaponLayer;
        field.Transform.LocalPosition = new Vector3(HammerTuning.HeadCenterX, 0f, 0f);
        field.AddComponent<Effacable>();
        // A trigger overlaps bodies instead of blocking them, UsedByEffector hands those overlaps
        // to the effector below, and zero density keeps the circle from adding mass.
        var area = field.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = HammerTuning.KnockBackRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        // The mask has one bit per layer, so shifting 1 by the opponent's body layer limits the
        // push to that layer.
        var push = field.AddComponent<PointEffector2D>(p => p.ColliderMask = 1u << side.OpponentBodyLayer);

        var gauge = WeaponParts.Gauge(scene, hammer, side, HammerTuning.GaugeStartX, HammerTuning.GaugeEndX, HammerTuning.GaugeStartWidth, HammerTuning.GaugeEndWidth);
        var gas = WeaponParts.Gas(scene, hammer, HammerTuning.HandleStartX);
        var impact = WeaponParts.Hits(scene, hammer, fighter, targets, HammerTuning.Hits);
        // Relies on WeaponParts.Body having added a Rigidbody2D; otherwise null would pass
        // unnoticed into Hammer and the rig.
        var body = hammer.GetComponent<Rigidbody2D>()!;
        hammer.AddComponent<Hammer>(h =>
        {
            h.PlayerOneOrTwo = side.IsSecond;
            // Despite their names, rbSword and SwordCharge receive the hammer's own body and
            // gauge.
            h.rbSword = body;
            h.speed2 = HammerTuning.SpinForce;
            h.maniment = HammerTuning.Handling;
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
        return new WeaponRig(WeaponChoice.Hammer, [hammer, field], body, gauge, gas, impact);
    }
}
