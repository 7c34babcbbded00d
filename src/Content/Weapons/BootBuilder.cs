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
using T = WobbleDuel.Content.Weapons.BootTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's dance shoes: "Chaussure1" (or "Chaussure2") on the front foot, the shoe that kicks, with its
/// trail "YOYO" and the weapon itself, and "Chaussure11" (or "Chaussure22") on the back foot. Both sit on the side's
/// loose weapon layer, where they meet the other fighter but never their own, and both hit. The explosion a kick
/// arms, "Explosion Chaussure1" with its push "KnockBack Chaussure1", stays in the scene switched off until a kicked
/// shoe's next contact places it.
/// </summary>
public static class BootBuilder
{
    public const int Row = 11;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var layer = LooseLayer(side);
        var name = "Chaussure" + side.WeaponSuffix;
        var (boot, impact) = Shoe(scene, fighter, targets, name, fighter.FrontShin, layer);
        var (other, _) = Shoe(scene, fighter, targets, name + side.WeaponSuffix, fighter.BackShin, layer);

        var trail = scene.CreateObject("YOYO", boot);
        trail.Layer = layer;
        trail.Transform.LocalPosition = new Vector3(side.Facing * BootSprites.Ahead / 2f, 0f, 0f);
        trail.AddComponent<ParticleEmitter>(p =>
        {
            p.Trail = true;
            p.EmissionRate = T.TrailRate;
            p.Lifetime = T.TrailLifetime;
            p.Size = T.TrailWidth;
            p.StartColor = Boot.TrailSpent;
            p.ColorOverLife = true;
            p.EndColor = T.TrailEnd;
            p.SortingLayer = Sorting.Fighters;
            p.SortingOrder = Sorting.Body;
        });

        var (blast, push) = Blast(scene, name, layer, targets);
        var body = boot.GetComponent<Rigidbody2D>()!;
        boot.AddComponent<Boot>(b =>
        {
            b.PlayerOneOrTwo = side.IsSecond;
            b.IsBlue = !side.IsSecond;
            b.rb = body;
            b.Cooldown = T.StartCooldown;
            b.leftJoystick = sticks.Left;
            b.rightJoystick = sticks.Right;
            b.vite = fighter.BackThigh.GetComponent<Jambe>();
            b.vite2 = fighter.FrontThigh.GetComponent<Jambe>();
            b.YOYO = trail;
            b.ExplosionYoyo = blast;
            b.KnockBack = push.GetComponent<PointEffector2D>();
            b.KnockBackTaille = push.GetComponent<CircleCollider2D>();
            b.PowerAbility = SoundBank.Get(SoundNames.ShoeKick);
            b.PowerAbilityExplosion = SoundBank.Get(SoundNames.ShoeBlast);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [boot, other], body, Impact: impact);
    }

    /// <summary>The side's layer for weapon parts out of the normal weapon layer, where the shoes sit.</summary>
    public static int LooseLayer(FighterSide side) => side.IsSecond ? Layers.RightLoose : Layers.LeftLoose;

    /// <summary>One shoe over the sole of <paramref name="shin"/>, a hitting part of its own, deleted unless chosen.</summary>
    private static (GameObject Shoe, GameObject Impact) Shoe(Scene scene, FighterRig fighter, WeaponTargets targets, string name, GameObject shin, int layer)
    {
        var f = fighter.Side.Facing;
        var shoe = scene.CreateObject(name, fighter.Root);
        shoe.Tag = Tags.Weapon;
        shoe.Layer = layer;
        shoe.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.Mass;
            rb.LinearDrag = T.LinearDrag;
            rb.AngularDrag = T.AngularDrag;
            rb.GravityScale = T.GravityScale;
        });
        shoe.AddComponent<Effacable>();
        FootMounts.Mount(shoe, shin);
        shoe.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(BootSprites.Ahead + BootSprites.Behind, BootSprites.Top - BootSprites.Bottom);
            c.Offset = new Vector2((BootSprites.Ahead - BootSprites.Behind) / 2f * f, (BootSprites.Top + BootSprites.Bottom) / 2f);
            c.Friction = FighterTuning.SoleFriction;
        });
        shoe.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = BootSprites.Shoe(f);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        return (shoe, WeaponParts.Hits(scene, shoe, fighter, targets, T.Hits));
    }

    /// <summary>
    /// The explosion, on the shoes' layer so its push meets only what they meet, never the wearer; it shoves evenly
    /// across its circle rather than by distance, so a body at the centre is not flung without bound.
    /// </summary>
    private static (GameObject Blast, GameObject Push) Blast(Scene scene, string name, int layer, WeaponTargets targets)
    {
        var blast = ExplosionBuilder.Build(scene, "Explosion " + name, "KnockBack " + name, T.Blast, (targets.OpponentBar, targets.Opponent.BodyParts));
        var push = blast.GetComponentInChildren<PointEffector2D>(includeInactive: true)!.GameObject;
        push.Layer = layer;
        var field = push.GetComponent<PointEffector2D>()!;
        field.ForceMode = EffectorForceMode2D.Constant;
        field.DistanceScale = 1f;
        return (blast, push);
    }
}
