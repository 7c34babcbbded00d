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
using WobbleDuel.Game.Names;
using C = WobbleDuel.Content.Weapons.ChargedWeaponTuning;
using T = WobbleDuel.Content.Weapons.DaggerTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's dagger: "Knife1" (or "Knife2") in the hand with its push field as a child, and, under the
/// fighter's root, the slicing knife it throws ("Slice Teleportation", on the fighter's own body layer, carrying the
/// teleporter that takes the fighter after it) and the trace line of a throw.
/// </summary>
public static class DaggerBuilder
{
    public const int Row = 12;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var knife = WeaponParts.Body(scene, fighter, "Knife" + side.WeaponSuffix, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        knife.AddComponent<BoxCollider2D>(BladeCollider);
        WeaponParts.Paint(knife, DaggerSprites.Dagger());
        WeaponParts.HoldInHand(knife, fighter, T.GripLimits);
        var impact = WeaponParts.Hits(scene, knife, fighter, targets, T.Hits);
        var (push, area) = KnockBackField(scene, knife, side);
        var slice = SliceKnife(scene, fighter, targets);
        var trace = Trace(scene, fighter);
        var body = knife.GetComponent<Rigidbody2D>()!;
        knife.AddComponent<Knife>(k =>
        {
            k.PlayerOneOrTwo = side.IsSecond;
            k.IsBlue = !side.IsSecond;
            k.Cooldown = T.StartCooldown;
            k.leftJoystick = sticks.Left;
            k.rightJoystick = sticks.Right;
            k.SliceKnife = slice;
            k.TraceKnife = trace;
            k.KnockBack = push;
            k.KnockBackTaille = area;
            k.PowerAbility = SoundBank.Get(SoundNames.DaggerThrow);
        });

        // The slicing knife and the trace stay out of the objects weapon assignment switches on: they show when thrown.
        return new WeaponRig(WeaponChoice.CommandName(Row), [knife], body, Impact: impact);
    }

    private static void BladeCollider(BoxCollider2D c)
    {
        var length = T.BladeEndX - T.BladeStartX;
        c.Size = new Vector2(length, T.ColliderHeight);
        c.Offset = new Vector2(T.BladeStartX + (length / 2f), 0f);
    }

    /// <summary>The radial push field along the blade, shoving only the other fighter's body.</summary>
    private static (PointEffector2D Push, CircleCollider2D Area) KnockBackField(Scene scene, GameObject knife, FighterSide side)
    {
        var field = scene.CreateObject("KnockBack " + knife.Name, knife);
        field.Layer = side.WeaponLayer;
        field.Transform.LocalPosition = new Vector3(T.KnockBackX, 0f, 0f);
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

    /// <summary>
    /// The thrown copy of the dagger, switched off. It sits on the fighter's own body layer, so it cuts the other
    /// fighter and stops on the ground but never meets its thrower; its name keeps it from ending a round in a
    /// round-end zone and from hurting its side as a body would.
    /// </summary>
    private static GameObject SliceKnife(Scene scene, FighterRig fighter, WeaponTargets targets)
    {
        var side = fighter.Side;
        var slice = scene.CreateObject(ObjectNames.SliceTeleportation, fighter.Root);
        slice.Tag = Tags.Weapon;
        slice.Layer = side.BodyLayer;
        slice.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.SliceMass;
            rb.GravityScale = T.SliceGravityScale;
            rb.LinearDrag = T.SliceLinearDrag;
            rb.AngularDrag = T.SliceAngularDrag;
            rb.IsBullet = true;
        });
        slice.AddComponent<BoxCollider2D>(BladeCollider);
        slice.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = DaggerSprites.Dagger();
            r.Color = side.IsSecond ? T.RedSlice : T.BlueSlice;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        slice.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = side.IsSecond ? T.RedTraceEnd : T.BlueTraceEnd;
            p.EmissionRate = T.SparkRate;
            p.Lifetime = T.SparkLifetime;
            p.Speed = T.SparkSpeed;
            p.Spread = 360f;
            p.Size = T.SparkSize;
            p.SortingLayer = Sorting.Foreground;
        });
        var impact = WeaponParts.Impact(scene, side, "Impact " + ObjectNames.SliceTeleportation + side.WeaponSuffix, C.ImpactLifetime);
        var hit = WeaponParts.Hits(slice, fighter, targets, T.SliceHits, impact);

        // Cutting far from the thrower, it does not jar the thrower's arm.
        hit.PlayerBout = null;
        slice.AddComponent<teleportKnife>(t =>
        {
            t.Corps = fighter.Chest;
            t.PointToChange = fighter.Root;
            t.xVeloce = T.ArrivalVelocity.X;
            t.yVeloce = T.ArrivalVelocity.Y;
            t.Clearance = T.Clearance;
        });
        slice.SetActive(false);
        return slice;
    }

    /// <summary>The trace of a throw: a world-space line the dagger draws and fades, switched off.</summary>
    private static LineRenderer Trace(Scene scene, FighterRig fighter)
    {
        var side = fighter.Side;
        var trace = scene.CreateObject("TraceKnife" + side.WeaponSuffix, fighter.Root);
        var line = trace.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = true;
            l.Positions = [Vector3.Zero, Vector3.Zero];
            l.StartColor = side.IsSecond ? T.RedTraceStart : T.BlueTraceStart;
            l.EndColor = side.IsSecond ? T.RedTraceEnd : T.BlueTraceEnd;
            l.StartWidth = 0f;
            l.EndWidth = 0f;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = 0;
        });
        trace.SetActive(false);
        return line;
    }
}
