using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.SpearTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's spear: "Spear1" (or "Spear2"), the shaft in the hand with its ready mark, and "Spear11" (or
/// "Spear22"), its steel head, a piece of its own on the same body; and the javelin it throws,
/// "Javelot1" (or "Javelot2"), at the scene's root. The spear pulls on the fighter's other arm.
/// </summary>
public static class SpearBuilder
{
    public const int Row = 24;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Spear" + side.WeaponSuffix;
        var spear = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        var shaftLength = T.ShaftEndX - T.ShaftStartX;
        spear.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(shaftLength, 2f * T.ShaftRadius);
            c.Offset = new Vector2(T.ShaftStartX + (shaftLength / 2f), 0f);
        });
        WeaponParts.Paint(spear, SpearSprites.Shaft());
        WeaponParts.HoldInHand(spear, fighter, T.GripLimits);

        // One hitting part for the whole spear: the head's contacts reach the spear's body too.
        var impact = WeaponParts.Hits(scene, spear, fighter, targets, T.Hits);

        var head = scene.CreateObject(name + side.WeaponSuffix, spear);
        head.Tag = Tags.Weapon;
        head.Layer = side.WeaponLayer;
        head.Transform.LocalPosition = new Vector3(T.ShaftEndX, 0f, 0f);
        head.AddComponent<Effacable>();
        head.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.HeadLength, 2f * T.HeadHalfWidth);
            c.Offset = new Vector2(T.HeadLength / 2f, 0f);
        });
        head.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = SpearSprites.Head();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });

        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, head);
        mark.Layer = side.WeaponLayer;
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Symbole", T.MarkRadius, Palette.White);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var javelin = Javelin(scene, fighter, targets);
        var body = spear.GetComponent<Rigidbody2D>()!;
        spear.AddComponent<Lancier>(l =>
        {
            l.PlayerOneOrTwo = side.IsSecond;
            l.isBlue = !side.IsSecond;
            l.maniment = T.Handling;
            l.ReculLance = T.OtherArmPull;
            l.leftJoystick = sticks.Left;
            l.rightJoystick = sticks.Right;
            l.Bras = fighter.WeaponUpperArm.GetComponent<Rigidbody2D>();
            l.AutreBras = fighter.FreeUpperArm.GetComponent<Rigidbody2D>();
            l.Montagne = javelin;
            l.symboleUlt = markSprite;
            l.PowerAbility = SoundBank.Get(SoundNames.SpearThrow);
        });

        // The javelin stays out of the objects weapon assignment switches on: it shows only when thrown.
        return new WeaponRig(WeaponChoice.CommandName(Row), [spear, head], body, Impact: impact);
    }

    /// <summary>
    /// The javelin: one projectile that turns to point along its flight and sticks where it strikes, with a hitting
    /// circle at its point and one at its butt, so it turns about its middle.
    /// </summary>
    private static GameObject Javelin(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var pool = ProjectileBuilder.Pool(scene, fighter, targets, "Javelot" + fighter.Side.WeaponSuffix, 1, T.Javelin, SpearSprites.Javelin());
        var javelin = pool[0];
        javelin.GetComponent<CircleCollider2D>()!.Offset = new Vector2(T.JavelinHalfLength, 0f);
        javelin.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.Javelin.Radius;
            c.Offset = new Vector2(-T.JavelinHalfLength, 0f);
        });
        javelin.AddComponent<arrow>(a => a.angleRot = 0f);
        return javelin;
    }
}
