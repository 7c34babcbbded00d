using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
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
    public static FighterRig Build(Scene scene, FighterSide side, Vector2 feet, JoystickSet sticks)
    {
        var pose = new Pose(feet, side.Facing);
        var root = scene.CreateObject(side.RootName);
        root.Tag = side.RootTag;

        var neck = pose.At(T.NeckHeight);
        var waist = pose.At(T.WaistHeight);
        var hip = pose.At(T.HipHeight);
        var shoulder = pose.At(T.ShoulderHeight);

        var chest = BodyParts.Segment(scene, root, side, side.ChestName, Tags.WeakPoint, neck, waist, T.TorsoRadius, T.ChestMass, Sorting.BodyOutline, Sorting.Body);
        var pelvis = BodyParts.Segment(scene, root, side, side.PelvisName, Tags.WeakPoint, waist, hip, T.TorsoRadius, T.PelvisMass, Sorting.BodyOutline, Sorting.Body);
        var head = FighterPieces.Head(scene, root, side, pose.At(T.HeadCenterHeight));
        var face = FighterPieces.Face(scene, head, side);
        BodyParts.Hinge(chest, pelvis, waist, pose.Limits(T.WaistLimits));
        BodyParts.Hinge(head, chest, neck, pose.Limits(T.NeckLimits));

        // The weapon arm, in front; its forearm hangs from the hand, which is the steered point.
        var elbow = shoulder + pose.Along(T.WeaponUpperArmAngle, T.UpperArmLength);
        var handPoint = elbow + pose.Along(T.WeaponForearmAngle, T.ForearmLength);
        var upperArm = BodyParts.Segment(scene, root, side, side.Part("Bras"), Tags.Limb, shoulder, elbow, T.LimbRadius, T.UpperArmMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        var hand = BodyParts.Segment(scene, root, side, side.HandName, Tags.Limb, handPoint, elbow, T.LimbRadius, T.HandMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        var fist = FighterPieces.Fist(scene, hand, side);
        BodyParts.Hinge(upperArm, chest, shoulder, null);
        BodyParts.Hinge(hand, upperArm, elbow, pose.Limits(T.WeaponElbowLimits));

        // The free arm, behind.
        var freeElbow = shoulder + pose.Along(T.FreeUpperArmAngle, T.UpperArmLength);
        var freeHand = freeElbow + pose.Along(T.FreeForearmAngle, T.ForearmLength);
        var freeUpper = BodyParts.Segment(scene, root, side, side.FreeUpperArmName, Tags.Limb, shoulder, freeElbow, T.LimbRadius, T.UpperArmMass, Sorting.BackArmOutline, Sorting.BackArm);
        var freeFore = FighterPieces.Forearm(scene, root, side, freeElbow, freeHand);
        BodyParts.Hinge(freeUpper, chest, shoulder, pose.Limits(T.FreeShoulderLimits));
        BodyParts.Hinge(freeFore, freeUpper, freeElbow, pose.Limits(T.FreeElbowLimits));

        // Legs: "1" behind, "2" in front.
        var backKnee = hip + pose.Along(-90f - T.ThighSpread, T.ThighLength);
        var frontKnee = hip + pose.Along(-90f + T.ThighSpread, T.ThighLength);
        var backThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 1"), Tags.Limb, hip, backKnee, T.LimbRadius, T.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var frontThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 2"), Tags.Limb, hip, frontKnee, T.LimbRadius, T.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var backShin = FighterPieces.Shin(scene, root, side, side.Part("Pied 1"), backKnee);
        var frontShin = FighterPieces.Shin(scene, root, side, side.Part("Pied 2"), frontKnee);
        BodyParts.Hinge(backThigh, pelvis, hip, pose.Limits(T.HipLimits));
        BodyParts.Hinge(frontThigh, pelvis, hip, pose.Limits(T.HipLimits));
        BodyParts.Hinge(backShin, backThigh, backKnee, pose.Limits(T.KneeLimits));
        BodyParts.Hinge(frontShin, frontThigh, frontKnee, pose.Limits(T.KneeLimits));

        var shield = FighterPieces.Shield(scene, root, side, Vector2.Lerp(neck, waist, 0.5f));
        var bar = FighterPieces.ChargeBar(scene, head);
        var controller = FighterBehaviours.Steer(hand, chest, shield, bar, side, sticks);
        FighterBehaviours.Balance(chest, pelvis, head);
        FighterBehaviours.Legs(side, hand, pelvis, controller, (backThigh, backShin), (frontThigh, frontShin));

        var rig = new FighterRig(side, root, head, chest, pelvis, upperArm, hand, freeUpper, freeFore, backThigh, frontThigh, backShin, frontShin, shield, bar, controller);
        FighterBehaviours.Skins(side, [.. rig.BodyParts, fist], ManagerBuilder.SoundEffectOf(scene));
        FighterBehaviours.Facing(side, controller, face);
        return rig;
    }

    /// <summary>Places the build pose: heights above the fighter's feet, and directions turned to the way it faces.</summary>
    private readonly struct Pose(Vector2 feet, float facing)
    {
        public Vector2 At(float height) => feet + new Vector2(0f, height + T.BuildLift);

        /// <summary>A segment of <paramref name="length"/> at <paramref name="degrees"/> from +x for a fighter facing right.</summary>
        public Vector2 Along(float degrees, float length)
        {
            var (s, c) = MathF.SinCos(degrees * GameMath.Deg2Rad);
            return new Vector2(c * facing, s) * length;
        }

        public JointLimits Limits(JointLimits limits) => BodyParts.Facing(limits, facing);
    }
}
