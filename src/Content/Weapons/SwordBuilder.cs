/*
 * Assembles a fighter's sword on one physics body: two box colliders, a picture, the hinge to the
 * hand, a charge gauge, a gas effect and a hitting part. The Sword component goes on last because
 * its set-up takes the body, gauge and gas made before it. Build keeps no state of its own and
 * returns those same objects in the rig.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>Builds a fighter's sword ("Sword1" or "Sword2"): a blade hinged in the hand with its charged thrust.</summary>
public static class SwordBuilder
{
    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var sword = WeaponParts.Body(scene, fighter, "Sword" + side.WeaponSuffix, SwordTuning.HoldAngle, SwordTuning.Mass, SwordTuning.LinearDrag, SwordTuning.AngularDrag, SwordTuning.GravityScale, removable: true);
        var bladeLength = SwordTuning.BladeEndX - SwordTuning.BladeStartX;
        sword.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(bladeLength, SwordTuning.BladeWidth);
            // The offset is the box's centre, so half the length is added to the start: a blade
            // from 0.2 to 1.2 would be 1 long and centred at 0.7.
            c.Offset = new Vector2(SwordTuning.BladeStartX + (bladeLength / 2f), 0f);
        });
        sword.AddComponent<BoxCollider2D>(c =>
        {
            // The guard lies across the blade, thin along x; its half width counts from the centre
            // line, so the box needs twice that.
            c.Size = new Vector2(SwordTuning.GuardThickness, 2f * SwordTuning.GuardHalfWidth);
            c.Offset = new Vector2(SwordTuning.GuardX, 0f);
        });
        WeaponParts.Paint(sword, WeaponSprites.Sword());
        WeaponParts.HoldInHand(sword, fighter, SwordTuning.GripLimits);
        var gauge = WeaponParts.Gauge(scene, sword, side, SwordTuning.GaugeStartX, SwordTuning.GaugeEndX, SwordTuning.GaugeStartWidth, SwordTuning.GaugeEndWidth);
        var gas = WeaponParts.Gas(scene, sword, SwordTuning.PommelX);
        var impact = WeaponParts.Hits(scene, sword, fighter, targets, SwordTuning.Hits);
        var body = sword.GetComponent<Rigidbody2D>()!;
        sword.AddComponent<Sword>(s =>
        {
            s.PlayerOneOrTwo = side.IsSecond;
            // The same body goes into the rig below, so the thrust component and the rig's users
            // act on one object.
            s.rbSword = body;
            s.speed2 = SwordTuning.ThrustSpeed;
            s.leftJoystick = sticks.Left;
            s.rightJoystick = sticks.Right;
            s.Gaz = gas;
            s.SwordCharge = gauge;
            // The thighs belong to the fighter, not the sword, so this component holds references
            // outside its own weapon.
            s.Jambe1 = fighter.BackThigh;
            s.Jambe2 = fighter.FrontThigh;
            s.PowerAbility = SoundBank.Get(SoundNames.Whoosh);
        });
        return new WeaponRig(WeaponChoice.Sword, [sword], body, gauge, gas, impact);
    }
}
