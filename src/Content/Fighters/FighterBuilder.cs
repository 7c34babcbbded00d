using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Fighters.FighterTuning;

namespace WobbleDuel.Content.Fighters;

/// <summary>
/// Builds one stick-figure fighter (either side, the second one mirrored) as a ragdoll of rigid parts and
/// limited hinges, with its balance, feet, legs, steered hand, shield bubble and charge bar.
/// </summary>
public static class FighterBuilder
{
    /// <param name="feet">World point on the floor between the fighter's feet.</param>
    public static FighterRig Build(Scene scene, FighterSide side, Vector2 feet, LeftJoystick leftJoystick, RightJoystick rightJoystick)
    {
        var f = side.Facing;
        Vector2 At(float x, float y) => feet + new Vector2(x * f, y + T.BuildLift);
        Vector2 Along(float degrees, float length)
        {
            var (s, c) = MathF.SinCos(degrees * GameMath.Deg2Rad);
            return new Vector2(c * f, s) * length;
        }

        var root = scene.CreateObject(side.RootName);
        root.Tag = side.RootTag;

        var neck = At(0f, T.NeckHeight);
        var waist = At(0f, T.WaistHeight);
        var hip = At(0f, T.HipHeight);
        var shoulder = At(0f, T.ShoulderHeight);

        var chest = BodyParts.Segment(scene, root, side, side.ChestName, Tags.WeakPoint, neck, waist, T.TorsoRadius, T.ChestMass, Sorting.BodyOutline, Sorting.Body);
        var pelvis = BodyParts.Segment(scene, root, side, side.PelvisName, Tags.WeakPoint, waist, hip, T.TorsoRadius, T.PelvisMass, Sorting.BodyOutline, Sorting.Body);
        var head = BuildHead(scene, root, side, At(0f, T.HeadCenterHeight));
        BodyParts.Hinge(chest, pelvis, waist, BodyParts.Facing(T.WaistLimits, f));
        BodyParts.Hinge(head, chest, neck, BodyParts.Facing(T.NeckLimits, f));

        // The weapon arm, in front; its forearm hangs from the hand, which is the steered point.
        var elbow = shoulder + Along(T.WeaponUpperArmAngle, T.UpperArmLength);
        var handPoint = elbow + Along(T.WeaponForearmAngle, T.ForearmLength);
        var upperArm = BodyParts.Segment(scene, root, side, side.Part("Bras"), Tags.Limb, shoulder, elbow, T.LimbRadius, T.UpperArmMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        var hand = BodyParts.Segment(scene, root, side, side.HandName, Tags.Limb, handPoint, elbow, T.LimbRadius, T.HandMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        AddFist(scene, hand, side);
        BodyParts.Hinge(upperArm, chest, shoulder, null);
        BodyParts.Hinge(hand, upperArm, elbow, BodyParts.Facing(T.WeaponElbowLimits, f));

        // The free arm, behind.
        var freeElbow = shoulder + Along(T.FreeUpperArmAngle, T.UpperArmLength);
        var freeHand = freeElbow + Along(T.FreeForearmAngle, T.ForearmLength);
        var freeUpper = BodyParts.Segment(scene, root, side, side.Part("Bras Libre"), Tags.Limb, shoulder, freeElbow, T.LimbRadius, T.UpperArmMass, Sorting.BackArmOutline, Sorting.BackArm);
        var freeFore = BuildForearm(scene, root, side, freeElbow, freeHand);
        BodyParts.Hinge(freeUpper, chest, shoulder, BodyParts.Facing(T.FreeShoulderLimits, f));
        BodyParts.Hinge(freeFore, freeUpper, freeElbow, BodyParts.Facing(T.FreeElbowLimits, f));

        // Legs: "1" behind, "2" in front.
        var backKnee = hip + Along(-90f - T.ThighSpread, T.ThighLength);
        var frontKnee = hip + Along(-90f + T.ThighSpread, T.ThighLength);
        var backThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 1"), Tags.Limb, hip, backKnee, T.LimbRadius, T.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var frontThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 2"), Tags.Limb, hip, frontKnee, T.LimbRadius, T.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var backShin = BuildShin(scene, root, side, side.Part("Pied 1"), backKnee);
        var frontShin = BuildShin(scene, root, side, side.Part("Pied 2"), frontKnee);
        BodyParts.Hinge(backThigh, pelvis, hip, BodyParts.Facing(T.HipLimits, f));
        BodyParts.Hinge(frontThigh, pelvis, hip, BodyParts.Facing(T.HipLimits, f));
        BodyParts.Hinge(backShin, backThigh, backKnee, BodyParts.Facing(T.KneeLimits, f));
        BodyParts.Hinge(frontShin, frontThigh, frontKnee, BodyParts.Facing(T.KneeLimits, f));

        var shield = BuildShield(scene, root, side, chest.Transform.Position.Xy() + new Vector2(0f, -(T.NeckHeight - T.WaistHeight) / 2f));
        var bar = BuildChargeBar(scene, head);

        var controller = hand.AddComponent<PlayerDirection>(c =>
        {
            c.speed = T.SteerSpeed;
            c.rb = hand.GetComponent<Rigidbody2D>();
            c.leftJoystick = leftJoystick;
            c.rightJoystick = rightJoystick;
            c.PlayerOneOrTwo = side.IsSecond;
            c.RelativeCorpsPoint = chest.GetComponent<Rigidbody2D>();
            c.Shield = shield;
            c.AbilityBarre = bar.GetComponent<SpriteRenderer>();
            c.PowerJump = SoundBank.Get(SoundNames.Jump);
            c.PowerBlock = SoundBank.Get(SoundNames.Shield);
            c.IsHuman = true;
        });

        foreach (var part in new[] { chest, pelvis, head })
        {
            part.AddComponent<Equilibre>();
        }

        // The leg whose foot is further left in the world swings left first.
        var backOnLeft = f > 0f;
        AddStepping(backThigh, frontThigh, backShin, hand, backOnLeft ? 1 : 2);
        AddStepping(frontThigh, backThigh, frontShin, hand, backOnLeft ? 2 : 1);
        foreach (var shin in new[] { backShin, frontShin })
        {
            shin.AddComponent<Pied>(p =>
            {
                p.rg = pelvis.GetComponent<Rigidbody2D>();
                p.jump = new Vector2(T.FootLiftSideways, 0f);
                p.puissanceJump = T.FootLift;
                p.DirectionJoueur = controller;
            });
        }

        return new FighterRig(side, root, head, chest, pelvis, upperArm, hand, freeUpper, freeFore, backThigh, frontThigh, backShin, frontShin, shield, bar, controller);
    }

    private static void AddStepping(GameObject thigh, GameObject otherThigh, GameObject shin, GameObject hand, int startState) =>
        thigh.AddComponent<Jambe>(j =>
        {
            j.jambe2 = otherThigh;
            j.rb = thigh.GetComponent<Rigidbody2D>();
            j.state = startState;
            j.DirectionBras = hand;
            j.revSpeed = T.LegSwingSpeed;
            j.droitier = startState == 2;
            j.pied = shin;
        });

    private static GameObject BuildHead(Scene scene, GameObject root, FighterSide side, Vector2 center)
    {
        var head = BodyParts.Part(scene, root, side, side.HeadName, Tags.Head, center, 0f, T.HeadMass);
        head.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.HeadRadius;
            c.Friction = T.BodyFriction;
        });
        BodyParts.Paint(scene, head, side,
            ShapeSprites.Disc("Tete", T.HeadRadius, Palette.White),
            ShapeSprites.Disc("Tete contour", T.HeadRadius + T.OutlineWidth, Palette.White),
            Sorting.BodyOutline,
            Sorting.Body);
        var face = scene.CreateObject("Visage", head);
        face.Layer = side.BodyLayer;
        face.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = FaceSprite.Create(T.HeadRadius, side.Facing);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Face;
        });
        return head;
    }

    private static void AddFist(Scene scene, GameObject hand, FighterSide side)
    {
        var fist = scene.CreateObject("Poing", hand);
        fist.Layer = side.BodyLayer;
        fist.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Poing", T.FistRadius, Palette.White);
            r.Color = side.BodyColor;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Fist;
        });
        var contour = scene.CreateObject("Contour", fist);
        contour.Layer = side.BodyLayer;
        contour.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Disc("Poing contour", T.FistRadius + T.OutlineWidth, Palette.White);
            r.Color = Palette.Outline;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Fist - 1;
        });
        contour.AddComponent<Articulation>();
    }

    private static GameObject BuildForearm(Scene scene, GameObject root, FighterSide side, Vector2 elbow, Vector2 hand)
    {
        var name = side.Part("Avant Bras Libre");
        var length = Vector2.Distance(elbow, hand);
        var fore = BodyParts.Part(scene, root, side, name, Tags.Limb, elbow, BodyParts.HangingAngle(elbow, hand), T.FreeForearmMass);
        fore.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * T.LimbRadius, length);
            c.Offset = new Vector2(0f, -length / 2f);
            c.Friction = T.BodyFriction;
        });
        BodyParts.Paint(scene, fore, side,
            ShapeSprites.SegmentWithFist(name, length, T.LimbRadius, T.FistRadius, Palette.White),
            ShapeSprites.SegmentWithFist(name + " contour", length, T.LimbRadius + T.OutlineWidth, T.FistRadius + T.OutlineWidth, Palette.White),
            Sorting.BackArmOutline,
            Sorting.BackArm);
        return fore;
    }

    /// <summary>A shin hanging straight down from the knee, ending in a flat sole that grips the floor.</summary>
    private static GameObject BuildShin(Scene scene, GameObject root, FighterSide side, string name, Vector2 knee)
    {
        var f = side.Facing;
        var shin = BodyParts.Part(scene, root, side, name, Tags.Limb, knee, 0f, T.ShinMass);
        shin.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * T.LimbRadius, T.ShinLength);
            c.Offset = new Vector2(0f, -T.ShinLength / 2f);
            c.Friction = T.BodyFriction;
        });
        shin.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(T.FootForward + T.FootBack + (2f * T.LimbRadius), T.SoleThickness);
            c.Offset = new Vector2((T.FootForward - T.FootBack) / 2f * f, -T.ShinLength);
            c.Friction = T.SoleFriction;
        });
        BodyParts.Paint(scene, shin, side,
            ShapeSprites.Shin(name, T.ShinLength, T.LimbRadius, T.FootForward, T.FootBack, f, Palette.White),
            ShapeSprites.Shin(name + " contour", T.ShinLength, T.LimbRadius + T.OutlineWidth, T.FootForward, T.FootBack, f, Palette.White),
            Sorting.BodyOutline,
            Sorting.Body);
        return shin;
    }

    /// <summary>The shield bubble: inactive until raised, then a growing circle that blocks the other side.</summary>
    private static GameObject BuildShield(Scene scene, GameObject root, FighterSide side, Vector2 center)
    {
        var shield = scene.CreateObject(side.Part("Bulle"), root);
        shield.Layer = side.WeaponLayer;
        shield.Transform.Position = new Vector3(center, 0f);
        shield.Transform.LocalScale = new Vector3(T.ShieldBaseSize, T.ShieldBaseSize, T.ShieldBaseSize);
        shield.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.Bubble("Bulle", T.ShieldUnitRadius, side.ShieldColor, side.ShieldRimColor, Palette.ShieldShine);
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Shield;
        });
        shield.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = T.ShieldUnitRadius;
            c.Bounciness = 0.3f;
        });
        shield.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.ShieldLifetime);
        shield.AddComponent<BouclierAbility>(b =>
        {
            b.baseSize = T.ShieldBaseSize;
            b.sizeMax = T.ShieldMaxSize;
            b.growFactor = T.ShieldGrowFactor;
        });
        shield.SetActive(false);
        return shield;
    }

    private static GameObject BuildChargeBar(Scene scene, GameObject head)
    {
        var bar = scene.CreateObject("Barre Capacite", head);
        bar.Transform.LocalPosition = new Vector3(0f, T.ChargeBarHeight, 0f);
        bar.Transform.LocalScale = Vector3.Zero;
        bar.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ShapeSprites.UnitBar("Barre Capacite", Palette.White);
            r.Color = Color.Clear;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = Sorting.ChargeBar;
        });
        return bar;
    }
}
