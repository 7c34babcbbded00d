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
using T = WobbleDuel.Content.Weapons.GrappinTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's grappling hook: "Grappin1" (or "Grappin2"), the launcher in the hand, a coil of rope with the
/// hook mounted ahead of it ("Crochet", its mounted head), and "Grappin11" (or "Grappin22"), the hook head it
/// launches, a body of its own under the fighter's root, with its visible part ("Crochet volant") and its line ("Fil").
/// </summary>
public static class GrappinBuilder
{
    public const int Row = 3;

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Grappin" + side.WeaponSuffix;
        var launcher = WeaponParts.Body(scene, fighter, name, T.HoldAngle, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, removable: true);
        WeaponParts.Paint(launcher, GrappinSprites.Coil());
        WeaponParts.HoldInHand(launcher, fighter, T.GripLimits);

        var mount = scene.CreateObject("Crochet", launcher);
        mount.Tag = Tags.Weapon;
        mount.Layer = side.WeaponLayer;
        mount.Transform.LocalPosition = new Vector3(T.MountX, 0f, 0f);
        HookParts(mount, "Crochet");
        var impact = WeaponParts.Hits(scene, launcher, fighter, targets, T.LauncherHits);

        var mark = scene.CreateObject("Symbole" + side.WeaponSuffix, launcher);
        mark.Layer = side.WeaponLayer;
        mark.Transform.LocalPosition = new Vector3((T.CoilRadius + T.MountX) / 2f, 0f, 0f);
        var markSprite = mark.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Symbole", T.MarkRadius, Palette.White);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.WeaponDetail;
        });

        var head = Head(scene, fighter, targets, name + side.WeaponSuffix, mount);
        var hook = head.AddComponent<grappin>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.isBlue = !side.IsSecond;
            g.bras = fighter.Hand;
            g.speed = T.Speed;
            g.shoot = T.Shoot;
            g.maniment = T.Handling;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.GrabStatic = mount;
            g.GrabShoot = head.Transform.GetChild(0).GameObject;
            g.filDuGrappin = Line(scene, head, side);
            g.symboleUlt = markSprite;
            g.PowerAbility = SoundBank.Get(SoundNames.HookLaunch);
            g.GrabSound = SoundBank.Get(SoundNames.HookBite);
            g.ReelSound = SoundBank.Get(SoundNames.HookReel);
        });
        return new WeaponRig(WeaponChoice.CommandName(Row), [launcher, head], launcher.GetComponent<Rigidbody2D>()!, Impact: impact);
    }

    /// <summary>
    /// The launched head: a light body at the mounted hook's place, hitting what it bites; its visible part, the hook's
    /// picture and collider, is its one child.
    /// </summary>
    private static GameObject Head(Scene scene, FighterRig fighter, WeaponTargets targets, string name, GameObject mount)
    {
        var head = scene.CreateObject(name, fighter.Root);
        head.Tag = Tags.Weapon;
        head.Layer = fighter.Side.WeaponLayer;
        head.Transform.Position = mount.Transform.Position;
        head.Transform.Angle = mount.Transform.Angle;
        head.AddComponent<Effacable>();
        head.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = T.HeadMass;
            rb.GravityScale = T.HeadGravityScale;
            rb.IsBullet = true;
        });
        var part = scene.CreateObject("Crochet volant", head);
        part.Tag = Tags.Weapon;
        part.Layer = fighter.Side.WeaponLayer;
        HookParts(part, "Crochet volant");

        // Hidden and soft until a launch: the head starts home.
        part.GetComponent<CircleCollider2D>()!.Enabled = false;
        part.GetComponent<SpriteRenderer>()!.Enabled = false;
        WeaponParts.Hits(scene, head, fighter, targets, T.HeadHits);

        // A bite far from the thrower does not jar its arm.
        head.GetComponent<CollisionWeapon>()!.PlayerBout = null;
        return head;
    }

    /// <summary>The hook's picture and collider on <paramref name="obj"/>, ring at its origin.</summary>
    private static void HookParts(GameObject obj, string name)
    {
        obj.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.HookColliderRadius;
            c.Offset = new Vector2(T.HookColliderX, 0f);
        });
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GrappinSprites.Hook(name);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
    }

    /// <summary>The line from the head (point 0) to the hand (point 1), in world points; hidden until the head flies.</summary>
    private static LineRenderer Line(Scene scene, GameObject head, FighterSide side)
    {
        var line = scene.CreateObject("Fil", head);
        line.Layer = side.WeaponLayer;
        var renderer = line.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = true;
            l.Positions = [Vector3.Zero, Vector3.Zero];
            l.StartWidth = T.LineHeadWidth;
            l.EndWidth = T.LineHandWidth;
            l.StartColor = T.LineHeadColor;
            l.EndColor = T.LineHandColor;
            l.SortingLayer = Sorting.Fighters;
            l.SortingOrder = Sorting.Weapon - 1;
        });
        line.SetActive(false);
        return renderer;
    }
}
