/*
 * Assembles the double sword as a single object: body, one box collider, picture and hand joint,
 * then the charge line, gas jet and hit handling, whose results go both to EpeDoublePlayer and
 * into the returned WeaponRig. The body is made first because each later step attaches to it.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.DoubleSwordTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>Builds a fighter's double sword ("EpeDouble1" or "EpeDouble2"), held at the middle of its grip.</summary>
public static class DoubleSwordBuilder
{
    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "EpeDouble" + side.WeaponSuffix;
        // Not removable, so it carries no Effacable, the component by which weapon assignment
        // deletes an unchosen weapon.
        var weapon = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: false);
        // The origin is the middle of the grip, so half-grip and blade count twice: 2 × (0.24 +
        // 1.45) = 3.38 units, and the box needs no offset.
        var span = 2f * (T.GripHalfLength + T.BladeLength);
        weapon.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(span, T.BladeWidth));
        WeaponParts.Paint(weapon, WeaponSprites.DoubleSword());
        WeaponParts.HoldInHand(weapon, fighter, T.GripLimits);
        var gauge = WeaponParts.Gauge(scene, weapon, side, T.GaugeStartX, T.GaugeEndX, T.GaugeStartWidth, T.GaugeEndWidth);
        var gas = WeaponParts.Gas(scene, weapon, -T.GripHalfLength);
        var impact = WeaponParts.Hits(scene, weapon, fighter, targets, T.Hits);
        var body = weapon.GetComponent<Rigidbody2D>()!;
        weapon.AddComponent<EpeDoublePlayer>(e =>
        {
            e.speed = T.SteerSpeed;
            e.speed2 = T.ThrustSpeed;
            e.rb = body;
            e.chocpower = T.ContactPush;
            e.active = false;
            e.SwordCharge = gauge;
            e.collision = impact;
            e.Gaz = gas;
            e.PlayerOneOrTwo = side.IsSecond;
            e.leftJoystick = sticks.Left;
            e.rightJoystick = sticks.Right;
        });
        return new WeaponRig(WeaponChoice.DoubleSword, [weapon], body, gauge, gas, impact);
    }
}
