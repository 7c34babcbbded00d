using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.BombTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's bomb: "Bomb1" (the bomb in the hand, "Bomb2" for the second fighter) and its pool: first the
/// timed bomb "TimeBomb1" with its label "TimeBombe" and its own blast, then the thrown bombs "Bombe1", "Bombe1 (1)"...,
/// each exploding into a blast of its own when its fuse runs out. The pool's pieces are the side's spare bombs, which
/// weapon assignment deletes when the side has another weapon.
/// </summary>
public static class BombBuilder
{
    /// <summary>Drawn over the fighters and the thrown bombs' flashes (order 2): the plate, then its count.</summary>
    private const int plateOrder = 3;
    private const int countOrder = 4;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var held = WeaponParts.Body(scene, fighter, "Bomb" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        held.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.HeldRadius;
            c.Offset = new Vector2(T.HeldCenterX, 0f);
        });
        WeaponParts.Paint(held, BombSprites.Held(T.HeldCenterX, T.HeldRadius));
        var spark = scene.CreateObject("Meche", held);
        spark.Layer = side.WeaponLayer;
        spark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BombSprites.HeldSpark(T.HeldCenterX, T.HeldRadius);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });
        WeaponParts.HoldInHand(held, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, held, fighter, targets, T.Hits);

        var pool = Pool(scene, fighter, targets);
        var body = held.GetComponent<Rigidbody2D>()!;
        held.AddComponent<bomb>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.SuperBullet = pool;
            b.Speed = T.ThrowImpulse;
            b.speed = T.Recoil;
            b.maniment = T.Handling;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.PowerAbility = SoundBank.Get(SoundNames.BombThrow);
        });
        return new WeaponRig(WeaponChoice.CommandName(WeaponTable.Bomb), [held], body, Impact: impact);
    }

    /// <summary>The pool of a side's built bomb and the blasts of its bombs: what weapon assignment deletes when the side has another weapon.</summary>
    public static IEnumerable<GameObject> Spares(FighterWeapons weapons)
    {
        ArgumentNullException.ThrowIfNull(weapons);
        foreach (var piece in weapons.Row(WeaponTable.Bomb).Main.GetComponent<bomb>()!.SuperBullet)
        {
            yield return piece;
            var blast = piece.GetComponent<BombExplosion>()?.Explosion ?? piece.GetComponent<TimeBomb>()?.Explosion;
            if (blast is not null)
            {
                yield return blast;
            }
        }
    }

    private static GameObject[] Pool(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var suffix = fighter.Side.WeaponSuffix;
        var impact = WeaponParts.Impact(scene, fighter.Side, "Impact Bombe" + suffix, ChargedWeaponTuning.ImpactLifetime);
        var opponent = (targets.OpponentBar, targets.Opponent.BodyParts);
        var boom = SoundBank.Get(SoundNames.Explosion);
        var look = BombSprites.Thrown(T.Thrown.Radius);
        var thrown = WeaponPools.Fill(T.PoolSize, i =>
        {
            var name = WeaponPools.Name("Bombe" + suffix, i);
            var shot = ProjectileBuilder.Build(scene, fighter, targets, name, T.Thrown, look, impact);
            var blast = ExplosionBuilder.Build(scene, "Explosion " + name, "KnockBack " + name, T.Blast, opponent);
            ExplosionBuilder.Explosive(shot, blast, boom, targets.Sound);
            return shot;
        });

        GameObject[] pool = [Timed(scene, fighter, targets, impact, opponent), .. thrown];
        return pool;
    }

    /// <summary>The timed bomb, upright so its label reads, with its count on a plate above it and its blast.</summary>
    private static GameObject Timed(Scene scene, FighterRig fighter, WeaponTargets targets, GameObject impact, (barre, IReadOnlyList<GameObject>) opponent)
    {
        var name = "TimeBomb" + fighter.Side.WeaponSuffix;
        var timed = ProjectileBuilder.Build(scene, fighter, targets, name, T.Timed, BombSprites.Timed(T.Timed.Radius), impact);
        timed.GetComponent<Rigidbody2D>()!.Constraints = RigidbodyConstraints2D.FreezeRotation;
        var blast = ExplosionBuilder.Build(scene, "Explosion " + name, "KnockBack " + name, T.TimedBlast, opponent);

        var label = scene.CreateObject("TimeBombe", timed);
        label.Layer = timed.Layer;
        label.Transform.LocalPosition = new Vector3(0f, T.LabelHeight, 0f);
        label.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BombSprites.LabelPlate(T.LabelPlateRadius);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = plateOrder;
        });
        label.AddComponent<TextMesh>(t =>
        {
            t.Text = TimeBomb.CountFrom.ToString(System.Globalization.CultureInfo.InvariantCulture);
            t.FontSize = T.LabelSize;
            t.Color = Palette.White;
            t.SortingLayer = Sorting.Foreground;
            t.SortingOrder = countOrder;
        });
        timed.AddComponent<TimeBomb>(b =>
        {
            b.Explosion = blast;
            b.TimeBombe = label;
        });
        timed.SetActive(false);
        return timed;
    }
}
