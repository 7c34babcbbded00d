/*
 * Assembles one fighter's bow as scene objects and hands it back as a WeaponRig. Build makes the
 * bow's body first, because the hand joint, hit part, limb tips, indicator and string all attach
 * to it, then the arrow pool with a burst for each arrow. Arc is added after these because it
 * takes references to them, and DashBinding follows because it looks Arc up on the bow. Positions
 * and forces come from BowTuning, which BowSprites also reads, so the picture and the attachment
 * points move together.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.BowTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's bow ("Arc1" or "Arc2"): the bow locked in the weapon hand, its string from tip to tip drawn
/// by the free hand, its indicator, and its pool of arrows ("Fleche1", "Fleche1 (1)"...), each with the burst it
/// leaves where it vanishes.
/// </summary>
public static class BowBuilder
{
    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Arc" + side.WeaponSuffix;
        var bow = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // Turned as the hand is, so its arrows leave along the forearm, whichever way the fighter faces.
        bow.Transform.Angle = fighter.Hand.Transform.Angle;
        // No offset is set, so the box centres on the grip: 0.7 to either side and 0.08 ahead and
        // behind. The belly (0.14 ahead) and the tips (0.3 behind) are drawn outside it.
        bow.AddComponent<BoxCollider2D>(c => c.Size = T.ColliderSize);
        WeaponParts.Paint(bow, BowSprites.Bow());
        WeaponParts.HoldInHand(bow, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, bow, fighter, targets, T.BowHits);

        // The tips land at (-0.72, -0.3) and (0.72, -0.3), the same expressions that end the limb
        // in BowSprites.Bow, so the string meets the drawn wood.
        var tip1 = Point(scene, bow, "AttachFil1", new Vector2(-T.TipHalfSpan, -T.TipBack));
        var tip2 = Point(scene, bow, "AttachFil2", new Vector2(T.TipHalfSpan, -T.TipBack));
        // This marker hangs from the free forearm, one forearm length down its -y, so it follows
        // that arm and not the bow.
        var grip = Point(scene, fighter.FreeForearm, "Prise fil", new Vector2(0f, -FighterTuning.ForearmLength));
        var indicator = scene.CreateObject("Indicateur", bow);
        indicator.Layer = side.WeaponLayer;
        indicator.Transform.LocalPosition = new Vector3(0f, T.IndicatorAhead, 0f);
        var gunsprite = indicator.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BowSprites.Indicator();
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
        var stringObject = scene.CreateObject("Fil", bow);
        stringObject.Layer = side.WeaponLayer;
        var bowString = stringObject.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = true;
            // These are world points read once here, so they do not follow the bow unless
            // rewritten. The middle point starts on the first tip, which makes the string a
            // straight line from tip to tip.
            l.Positions = [tip1.Transform.Position, tip1.Transform.Position, tip2.Transform.Position];
            l.StartColor = IconPalette.BowString;
            l.EndColor = IconPalette.BowString;
            l.StartWidth = T.StringWidth;
            l.EndWidth = T.StringWidth;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = Sorting.WeaponDetail;
        });

        var arrows = ProjectileBuilder.Pool(scene, fighter, targets, "Fleche" + side.WeaponSuffix, T.Arrows, T.Arrow, BowSprites.Arrow());
        // Each arrow gets a burst of its own with the same index, so one arrow's burst is never
        // shared with another.
        for (var i = 0; i < arrows.Length; i++)
        {
            var burst = ExplosionBuilder.Build(scene, WeaponPools.Name("Explosion fleche" + side.WeaponSuffix, i), "KnockBack fleche", T.Burst);
            arrows[i].AddComponent<arrow>(a =>
            {
                a.angleRot = T.AngleRot;
                a.shootExplosion = burst;
            });
        }

        var body = bow.GetComponent<Rigidbody2D>()!;
        bow.AddComponent<Arc>(a =>
        {
            a.PlayerOneOrTwo = side.IsSecond;
            a.SuperBullet = arrows;
            // X is the sideways impulse and Y the one along the arrow, here (0, 0.72); Y repeats
            // Speed, so both come from the same constant.
            a.BulletSpeed = new Vector2(T.SideSpeed, T.Speed);
            a.Speed = T.Speed;
            a.leftJoystick = sticks.Left;
            a.rightJoystick = sticks.Right;
            a.gunsprite = gunsprite;
            a.maniment = T.Handling;
            a.AvantBras2 = fighter.WeaponUpperArm;
            a.BrasFil = grip;
            a.BrasCorrection = bow;
            a.AttachFil1 = tip1;
            a.AttachFil2 = tip2;
            a.ArcFil = bowString;
            a.PlayerParent = fighter.Root;
            a.Corps = fighter.Chest;
            a.dash = T.Dash;
            a.PowerAbility = SoundBank.Get(SoundNames.BowDraw);
            a.ShotSound = SoundBank.Get(SoundNames.BowTwang);
            a.DashSound = SoundBank.Get(SoundNames.Whoosh);
        });

        // The dash binds the fighter it passes through.
        var binder = BinderBuilder.Mount(scene, bow, side, BinderTuning.BowRadius, Vector2.Zero);
        // Must come after Arc is added to the bow, or the lookup below would find none.
        binder.GameObject.AddComponent<DashBinding>(d =>
        {
            d.Bow = bow.GetComponent<Arc>();
            d.Trigger = binder.GetComponent<Collider2D>();
        });
        // Only the bow is listed as a part: the string, tips and indicator are its children, while
        // the string's grip marker belongs to the free forearm.
        return new WeaponRig(WeaponChoice.Bow, [bow], body, Impact: impact);
    }

    /// <summary>An empty marker at <paramref name="local"/> under <paramref name="parent"/>.</summary>
    private static GameObject Point(Scene scene, GameObject parent, string name, Vector2 local)
    {
        var point = scene.CreateObject(name, parent);
        point.Transform.LocalPosition = new Vector3(local, 0f);
        return point;
    }
}
