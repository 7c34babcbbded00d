using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.BouclierTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's shield ("Bouclier1" or "Bouclier2"): the heater shield hinged upright to the hand at its grip,
/// its star as the indicator, and the arm, forearm and torso its charge holds.
/// </summary>
public static class BouclierBuilder
{
    public const int Row = 22;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var shield = WeaponParts.Body(scene, fighter, "Bouclier" + side.WeaponSuffix, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        shield.Transform.Angle = 0f;
        shield.AddComponent<PolygonCollider2D>(c => c.Points = [.. BouclierSprites.Outline(1f, 2).Select(BouclierSprites.InHand)]);
        WeaponParts.Paint(shield, BouclierSprites.Shield());

        // Held out in front: over the fist that grips it (drawn after it at the fist's order), under the bubble.
        shield.GetComponent<SpriteRenderer>()!.SortingOrder = Sorting.Fist;
        WeaponParts.HoldInHand(shield, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, shield, fighter, targets, T.Hits);
        var star = Star(scene, shield, side);
        var body = shield.GetComponent<Rigidbody2D>()!;
        shield.AddComponent<Bouclier>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.IsBlue = !side.IsSecond;
            b.rb = body;
            b.Bras = fighter.WeaponUpperArm;
            b.avantBras = fighter.Hand;
            b.Corps = fighter.Chest;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.ImageIsReady = star;
            b.PowerAbility = SoundBank.Get(SoundNames.ShieldCharge);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [shield], body, Impact: impact);
    }

    /// <summary>The star on the shield's face, white until the shield paints it.</summary>
    private static SpriteRenderer Star(Scene scene, GameObject shield, FighterSide side)
    {
        var star = scene.CreateObject("Etoile" + side.WeaponSuffix, shield);
        star.Layer = side.WeaponLayer;
        return star.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BouclierSprites.StarLamp();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Fist;
        });
    }
}
