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
using T = WobbleDuel.Content.Weapons.BoxingGloveTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's boxing gloves: "Punch1" (or "Punch2") on the weapon hand, held by its hinge, with its push
/// field and rocket flame; "Punch11" (or "Punch22") on the free fist with its own flame; and the two punch
/// projectiles "PunchJet1" and "PunchJet1 (1)" (or "PunchJet2"...) at the scene's root.
/// </summary>
public static class BoxingGloveBuilder
{
    public const int Row = 9;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Punch" + side.WeaponSuffix;
        var glove = WeaponParts.Body(scene, fighter, name, 0f, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);

        // Along the forearm, elbow to wrist, whichever way the fighter faces.
        glove.Transform.Angle = fighter.Hand.Transform.Angle + 90f;
        Fist(glove);

        // Over the bare fist it covers.
        var look = Paint(glove, BoxingGloveSprites.Worn(name, side.Facing), Sorting.Fist);
        WeaponParts.HoldInHand(glove, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, glove, fighter, targets, T.Hits);
        Padded(glove.GetComponent<CollisionWeapon>()!);
        var (push, area) = Field(scene, glove, side);
        var flame = Flame(scene, glove, "Propulse" + side.WeaponSuffix);

        var other = Other(scene, fighter, name + side.WeaponSuffix);
        Padded(WeaponParts.Hits(other, fighter, targets, T.Hits, impact));
        var otherLook = other.GetComponent<SpriteRenderer>()!;
        var otherFlame = Flame(scene, other, "Propulse" + side.WeaponSuffix + side.WeaponSuffix);

        var jets = ProjectileBuilder.Pool(scene, fighter, targets, "PunchJet" + side.WeaponSuffix, T.Jets, T.Jet, BoxingGloveSprites.Jet("PunchJet"));
        foreach (var jet in jets)
        {
            Trail(scene, jet);
            Padded(jet.GetComponent<CollisionWeapon>()!);
        }

        var body = glove.GetComponent<Rigidbody2D>()!;
        glove.AddComponent<Gauntlet>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.speed = T.PunchSpeed;
            g.speedMain = T.OtherHandSpeed;
            g.BoomGrab = glove.GetComponent<HingeJoint2D>();
            g.AutreMain = fighter.FreeForearm;
            g.AutreGloves = other;
            g.imageGant = look;
            g.autreImageGant = otherLook;
            g.Directionplayer = fighter.Controller;
            g.Propulse1 = flame;
            g.Propulse2 = otherFlame;
            g.PunchJet1 = jets[0];
            g.PunchJet2 = jets[1];
            g.KnockBack = push;
            g.KnockBackTaille = area;
            g.PowerAbility = SoundBank.Get(SoundNames.RocketPunch);
        });

        // The punch projectiles stay out of the objects weapon assignment switches on: they show only when launched.
        return new WeaponRig(WeaponChoice.CommandName(Row), [glove, other], body, Impact: impact);
    }

    /// <summary>The glove on the free fist: a hitting part on the weapon's layer, drawn behind the body like that arm.</summary>
    private static GameObject Other(Scene scene, FighterRig fighter, string name)
    {
        var side = fighter.Side;
        var other = scene.CreateObject(name, fighter.Root);
        other.Tag = Tags.Weapon;
        other.Layer = side.WeaponLayer;
        other.Transform.Position = FreeFist.Position(fighter);
        other.Transform.Angle = FreeFist.Angle(fighter);
        other.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.Mass;
            rb.LinearDrag = T.LinearDrag;
            rb.AngularDrag = T.AngularDrag;
            rb.GravityScale = T.GravityScale;
        });
        other.AddComponent<Effacable>();
        Fist(other);
        Paint(other, BoxingGloveSprites.Worn(name, side.Facing), Sorting.BackArm);
        FreeFist.Hold(other, fighter, T.GripLimits);
        return other;
    }

    /// <summary>A glove lands on a body with a padded thump more often than with the shared heavy hit.</summary>
    private static void Padded(CollisionWeapon hit)
    {
        hit.CoupStickman1 = SoundBank.Get(SoundNames.GloveThump);
        hit.CoupStickman3 = SoundBank.Get(SoundNames.GloveThump);
    }

    private static void Fist(GameObject glove) =>
        glove.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.ColliderRadius;
            c.Offset = new Vector2(T.FistX, 0f);
        });

    private static SpriteRenderer Paint(GameObject glove, Sprite sprite, int order) =>
        glove.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.Color = Gauntlet.Indicator.Ready;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = order;
        });

    /// <summary>The glove's radial push field around the fist, on the opponent's body only.</summary>
    private static (PointEffector2D Push, CircleCollider2D Area) Field(Scene scene, GameObject glove, FighterSide side)
    {
        var field = scene.CreateObject("KnockBack " + glove.Name, glove);
        field.Layer = side.WeaponLayer;
        field.Transform.LocalPosition = new Vector3(T.FistX, 0f, 0f);
        var area = field.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.KnockBackRadius;
            c.IsTrigger = true;
            c.UsedByEffector = true;
            c.Density = 0f;
        });
        var push = field.AddComponent<PointEffector2D>(p => p.ColliderMask = 1u << side.OpponentBodyLayer);
        return (push, area);
    }

    /// <summary>The rocket flame blowing back from the glove's cuff, hidden until the punch flies.</summary>
    private static GameObject Flame(Scene scene, GameObject glove, string name)
    {
        var flame = WeaponParts.Gas(scene, glove, T.FlameX);
        flame.Name = name;
        flame.Transform.LocalScale = new Vector3(T.FlameScale, T.FlameScale, 1f);
        return flame;
    }

    /// <summary>The smoke a punch projectile leaves where it has flown.</summary>
    private static void Trail(Scene scene, GameObject jet)
    {
        var smoke = scene.CreateObject("Fumee", jet);
        smoke.Layer = jet.Layer;
        smoke.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = Palette.Cloud;
            p.EmissionRate = T.TrailRate;
            p.Lifetime = T.TrailLifetime;
            p.Size = T.TrailSize;
            p.Trail = true;
            p.SortingLayer = Sorting.Fighters;
        });
    }
}
