using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.AxeTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's axe: "Hache1" (or "Hache2") in the hand, its bit toward the opponent, with a trigger round the
/// head that feels the ground and three ready rivets; and the shock its slam leaves, "Montagne1" (or "Montagne2"),
/// at the scene's root.
/// </summary>
public static class AxeBuilder
{
    public const int Row = 19;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;

        // The bit faces the opponent: for a fighter facing left the weapon is turned the other way round, so the bit
        // goes on its other side.
        var bitSide = -side.Facing;
        var axe = WeaponParts.Body(scene, fighter, "Hache" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // Everything is placed from the head, the axe's origin: the grip, where the hand holds it, lies behind it.
        var head = -T.HeadX;
        axe.Transform.Position = axe.Transform.TransformPoint(new Vector3(T.HeadX, 0f, 0f));
        var handleLength = T.HandleEndX - T.HandleStartX;
        axe.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(handleLength, 2f * T.HandleRadius);
            c.Offset = new Vector2(head + T.HandleStartX + (handleLength / 2f), 0f);
        });
        axe.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.BitColliderLength, T.BitReach);
            c.Offset = new Vector2(0f, bitSide * T.BitReach / 2f);
        });
        axe.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.LandingRadius;
            c.Offset = new Vector2(0f, bitSide * T.BitReach / 3f);
            c.IsTrigger = true;
            c.Density = 0f;
        });
        WeaponParts.Paint(axe, AxeSprites.Axe(bitSide, head));
        axe.AddComponent<HingeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.Hand.GetComponent<Rigidbody2D>();
            j.Anchor = new Vector2(head, 0f);
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.UseLimits = true;
            j.Limits = BodyParts.Facing(T.GripLimits, side.Facing);
        });
        var impact = WeaponParts.Hits(scene, axe, fighter, targets, T.Hits);
        var body = axe.GetComponent<Rigidbody2D>()!;

        // The slam drives it down hard: continuous collision, so it never passes through a thin platform.
        body.IsBullet = true;

        var marks = new SpriteRenderer[T.MarkX.Length];
        for (var i = 0; i < marks.Length; i++)
        {
            var mark = scene.CreateObject(i == 0 ? "Symbole" + side.WeaponSuffix : $"Symbole{side.WeaponSuffix} ({i})", axe);
            mark.Layer = side.WeaponLayer;
            mark.Transform.LocalPosition = new Vector3(head + T.MarkX[i], bitSide * T.MarkOut, 0f);
            marks[i] = mark.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ShapeSprites.Disc("Symbole", T.MarkRadius, Palette.White);
                r.SortingLayer = Sorting.Fighters;
                r.SortingOrder = Sorting.WeaponDetail;
            });
        }

        var shock = Shock(scene, fighter, targets);
        axe.AddComponent<Hache>(h =>
        {
            h.PlayerOneOrTwo = side.IsSecond;
            h.isBlue = !side.IsSecond;
            h.maniment = T.Handling;
            h.leftJoystick = sticks.Left;
            h.rightJoystick = sticks.Right;
            h.Bras = fighter.WeaponUpperArm.GetComponent<Rigidbody2D>();
            h.Corps = fighter.Chest.GetComponent<Rigidbody2D>();
            h.Montagne = shock;
            h.symboleUlt = marks[0];
            h.symboleUlt1 = marks[1];
            h.symboleUlt2 = marks[2];
            h.PowerAbility = SoundBank.Get(SoundNames.AxeSlam);
        });

        // The shock stays out of the objects weapon assignment switches on: it shows only where the axe lands.
        return new WeaponRig(WeaponChoice.CommandName(Row), [axe], body, Impact: impact);
    }

    /// <summary>
    /// The shock: an explosion of stone and dust whose push throws only the opponent (the axe's own fighter stands at
    /// its centre) and whose damage falls off with the opponent's distance.
    /// </summary>
    private static GameObject Shock(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var name = "Montagne" + fighter.Side.WeaponSuffix;
        var shock = ExplosionBuilder.Build(scene, name, "KnockBack " + name, T.Shock, (targets.OpponentBar, targets.Opponent.BodyParts));
        shock.GetComponent<SpriteRenderer>()!.Sprite = AxeSprites.Shock(T.Shock.FlashRadius);
        shock.GetComponentInChildren<ParticleEmitter>(includeInactive: true)!.StartColor = T.Dust;
        shock.GetComponentInChildren<PointEffector2D>(includeInactive: true)!.ColliderMask = 1u << fighter.Side.OpponentBodyLayer;
        return shock;
    }
}
