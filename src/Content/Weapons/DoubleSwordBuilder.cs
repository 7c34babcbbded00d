/*
 * Assembles the double sword on one body, then hands its parts to the component that plays it. The
 * body comes first because the collider, picture, hinge, gauge, gas jet and hit handling all
 * attach to it. Gauge, gas and impact flash go both to that component and into the returned rig,
 * so the two share the same objects.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>Builds a fighter's double sword ("EpeDouble1" or "EpeDouble2"), held at the middle of its grip.</summary>
public static class DoubleSwordBuilder
{
    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "EpeDouble" + side.WeaponSuffix;
        var weapon = WeaponParts.Body(scene, fighter, name, DoubleSwordTuning.HoldAngle, DoubleSwordTuning.Mass, DoubleSwordTuning.LinearDrag, DoubleSwordTuning.AngularDrag, DoubleSwordTuning.GravityScale, removable: false);
        // Tip to tip: 2 × (0.24 + 1.45) = 3.38 units. Both blades reach equally far from the
        // grip's middle, so one box without an offset covers them.
        var span = 2f * (DoubleSwordTuning.GripHalfLength + DoubleSwordTuning.BladeLength);
        weapon.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(span, DoubleSwordTuning.BladeWidth));
        WeaponParts.Paint(weapon, WeaponSprites.DoubleSword());
        WeaponParts.HoldInHand(weapon, fighter, DoubleSwordTuning.GripLimits);
        var gauge = WeaponParts.Gauge(scene, weapon, side, DoubleSwordTuning.GaugeStartX, DoubleSwordTuning.GaugeEndX, DoubleSwordTuning.GaugeStartWidth, DoubleSwordTuning.GaugeEndWidth);
        // The jet sits at x = -0.24, the rear end of the grip, while the gauge lies on the +x
        // blade only.
        var gas = WeaponParts.Gas(scene, weapon, -DoubleSwordTuning.GripHalfLength);
        var impact = WeaponParts.Hits(scene, weapon, fighter, targets, DoubleSwordTuning.Hits);
        var body = weapon.GetComponent<Rigidbody2D>()!;
        weapon.AddComponent<EpeDoublePlayer>(e =>
        {
            e.speed = DoubleSwordTuning.SteerSpeed;
            e.speed2 = DoubleSwordTuning.ThrustSpeed;
            e.rb = body;
            e.chocpower = DoubleSwordTuning.ContactPush;
            e.active = false;
            e.SwordCharge = gauge;
            e.collision = impact;
            e.Gaz = gas;
            e.PlayerOneOrTwo = side.IsSecond;
            e.leftJoystick = sticks.Left;
            e.rightJoystick = sticks.Right;
        });
        // Only the weapon itself is listed among the objects that weapon assignment switches on;
        // the gauge, gas and flash travel separately.
        return new WeaponRig(WeaponChoice.DoubleSword, [weapon], body, gauge, gas, impact);
    }
}
