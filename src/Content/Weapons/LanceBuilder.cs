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
using T = WobbleDuel.Content.Weapons.LanceTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's lance ("Lance1" or "Lance2"): the striped cone and guard hinged to the hand at its grip (the
/// joint whose anchor slides in a stab), and the guard's inner plate as its indicator.
/// </summary>
public static class LanceBuilder
{
    public const int Row = 20;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var lance = WeaponParts.Body(scene, fighter, "Lance" + side.WeaponSuffix, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // The tip (local −y) points at the hold angle, and the grip's rest point lies in the hand.
        var pointing = side.Facing > 0f ? T.HoldAngle : 180f - T.HoldAngle;
        lance.Transform.Angle = pointing + 90f;
        var hand = fighter.Hand.Transform.Position.Xy();
        lance.Transform.Position = new Vector3(hand - GameMath.Rotate(Lance.RestAnchor, lance.Transform.Angle), 0f);

        var coneLength = T.ConeColliderEndS - T.ConeStartS;
        lance.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * T.ConeColliderHalf, coneLength);
            c.Offset = new Vector2(0f, -(T.ConeStartS + (coneLength / 2f)));
        });
        lance.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * T.GuardHalf, 2f * T.GuardHalfThickness);
            c.Offset = new Vector2(0f, -T.GuardS);
        });
        WeaponParts.Paint(lance, LanceSprites.Lance());

        // Mirrored across the shaft for the second fighter, so its stripes lean the same way as it faces.
        lance.GetComponent<SpriteRenderer>()!.FlipX = side.Facing < 0f;
        var grip = lance.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.Hand.GetComponent<Rigidbody2D>();
            j.Anchor = Lance.RestAnchor;
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(T.GripLimits, side.Facing);
        });
        var impact = WeaponParts.Hits(scene, lance, fighter, targets, T.Hits);
        var lamp = Lamp(scene, lance, side);
        var body = lance.GetComponent<Rigidbody2D>()!;
        lance.AddComponent<Lance>(l =>
        {
            l.PlayerOneOrTwo = side.IsSecond;
            l.IsBlue = !side.IsSecond;
            l.rb = body;
            l.JointManche = grip;
            l.speed = T.Handling;
            l.NewAnchorSpeed = T.AnchorSpeed;
            l.leftJoystick = sticks.Left;
            l.rightJoystick = sticks.Right;
            l.ImageIsReady = lamp;
            l.PowerAbility = SoundBank.Get(SoundNames.LanceStab);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [lance], body, Impact: impact);
    }

    /// <summary>The guard's inner plate, in steel until the lance paints it.</summary>
    private static SpriteRenderer Lamp(Scene scene, GameObject lance, FighterSide side)
    {
        var lamp = scene.CreateObject("Plastron" + side.WeaponSuffix, lance);
        lamp.Layer = side.WeaponLayer;
        var center = LanceSprites.LampCenter;
        lamp.Transform.LocalPosition = new Vector3(side.Facing < 0f ? -center.X : center.X, center.Y, 0f);
        return lamp.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = LanceSprites.Lamp();
            r.Color = Palette.Steel;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
    }
}
