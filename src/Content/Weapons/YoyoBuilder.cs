using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.YoyoTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's yo-yo: "Yoyo1" (or "Yoyo2"), the weight itself, hanging from the hand on a rope, with its
/// children: the string "Fil" drawn to the hand, the power indicator "ImageIsReady" in its groove, the trail "YOYO",
/// and the blast "ExplosionYoyo1" whose push, "KnockBack Yoyo1", is the yo-yo's knock-back field. Everything is
/// built once here and shown again at each power.
/// </summary>
public static class YoyoBuilder
{
    public const int Row = 6;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Yoyo" + side.WeaponSuffix;
        var yoyo = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        yoyo.Transform.Position += new Vector3(side.Facing * T.RestAhead, -T.RestBelow, 0f);
        yoyo.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.Radius;
            c.Bounciness = T.Bounciness;
        });
        yoyo.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = YoyoSprites.Body(T.Radius);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
        yoyo.AddComponent<RopeJoint2D>(j =>
        {
            j.ConnectedBody = fighter.Hand.GetComponent<Rigidbody2D>();
            j.AutoConfigureConnectedAnchor = false;
            j.ConnectedAnchor = Vector2.Zero;
            j.MaxDistance = T.StringLength;
        });
        var impact = WeaponParts.Hits(scene, yoyo, fighter, targets, T.Hits);

        var indicator = Child(scene, yoyo, "ImageIsReady").AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = YoyoSprites.Indicator(T.Radius);
            r.Color = WeaponIndicator.SpentGrey;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponGauge;
        });
        var trail = Child(scene, yoyo, "YOYO");
        trail.AddComponent<ParticleEmitter>(p =>
        {
            p.Trail = true;
            p.EmissionRate = T.TrailRate;
            p.Lifetime = T.TrailLifetime;
            p.Size = T.TrailWidth;
            p.StartColor = Yoyo.TrailSpent;
            p.SortingLayer = Sorting.Fighters;
            p.SortingOrder = Sorting.Weapon;
        });
        var line = Child(scene, yoyo, "Fil").AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = true;
            l.Positions = [yoyo.Transform.Position, fighter.Hand.Transform.Position];
            l.StartColor = T.StringShade;
            l.EndColor = T.StringColor;
            l.StartWidth = T.StringWidthAtYoyo;
            l.EndWidth = T.StringWidthAtHand;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = Sorting.Weapon;
        });

        var (blast, push) = Blast(scene, yoyo, fighter, targets);
        var body = yoyo.GetComponent<Rigidbody2D>()!;
        yoyo.AddComponent<Yoyo>(y =>
        {
            y.PlayerOneOrTwo = side.IsSecond;
            y.IsBlue = !side.IsSecond;
            y.speed = T.Drive;
            y.rb = body;
            y.Bras = fighter.Hand;
            y.Cooldown = T.StartCooldown;
            y.leftJoystick = sticks.Left;
            y.rightJoystick = sticks.Right;
            y.YOYO = trail;
            y.ExplosionYoyo = blast;
            y.filDuYoyo = line;
            y.ImageIsReady = indicator;
            y.KnockBack = push.GetComponent<PointEffector2D>();
            y.KnockBackTaille = push.GetComponent<CircleCollider2D>();
            y.PowerAbility = SoundBank.Get(SoundNames.YoyoBlast);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [yoyo], body, Impact: impact);
    }

    /// <summary>
    /// The blast, carried by the yo-yo so it goes off where the yo-yo stops (and is deleted with it). Its push sits on
    /// the side's weapon layer, so it meets only what the yo-yo meets: never its own fighter. It shoves evenly across
    /// its circle rather than by distance, so a body at the centre is not flung without bound.
    /// </summary>
    private static (GameObject Blast, GameObject Push) Blast(Scene scene, GameObject yoyo, FighterRig fighter, WeaponTargets targets)
    {
        var suffix = fighter.Side.WeaponSuffix;
        var blast = ExplosionBuilder.Build(scene, "ExplosionYoyo" + suffix, "KnockBack Yoyo" + suffix, T.Blast, (targets.OpponentBar, targets.Opponent.BodyParts));
        blast.Transform.SetParent(yoyo.Transform, worldPositionStays: false);
        blast.Transform.LocalPosition = Vector3.Zero;

        // Over the bodies but under the string and the yo-yo, which stay in sight, stopped in the middle of it.
        var flash = blast.GetComponent<SpriteRenderer>()!;
        flash.SortingLayer = Sorting.Fighters;
        flash.SortingOrder = Sorting.Face;
        flash.Color = Palette.White.WithAlpha(T.FlashAlpha);
        var push = blast.GetComponentInChildren<PointEffector2D>(includeInactive: true)!.GameObject;
        push.Layer = fighter.Side.WeaponLayer;
        var field = push.GetComponent<PointEffector2D>()!;
        field.ForceMode = EffectorForceMode2D.Constant;
        field.DistanceScale = 1f;
        return (blast, push);
    }

    private static GameObject Child(Scene scene, GameObject yoyo, string name)
    {
        var child = scene.CreateObject(name, yoyo);
        child.Layer = yoyo.Layer;
        return child;
    }
}
