/*
 * Lays out a standing pose from the floor point between the feet, then builds the ragdoll along
 * it: joint points first, then the parts between them, then the hinges once both parts exist. Pose
 * supplies the points and the hinge limits, so Build needs no branch for the mirrored fighter.
 * Behaviours come last because they read rigid bodies from finished parts, and the controller
 * needs the shield and charge bar before the legs and face can be given the controller.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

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

        var neck = pose.At(FighterTuning.NeckHeight);
        var waist = pose.At(FighterTuning.WaistHeight);
        var hip = pose.At(FighterTuning.HipHeight);
        var shoulder = pose.At(FighterTuning.ShoulderHeight);

        var chest = BodyParts.Segment(scene, root, side, side.ChestName, Tags.WeakPoint, neck, waist, FighterTuning.TorsoRadius, FighterTuning.ChestMass, Sorting.BodyOutline, Sorting.Body);
        var pelvis = BodyParts.Segment(scene, root, side, side.PelvisName, Tags.WeakPoint, waist, hip, FighterTuning.TorsoRadius, FighterTuning.PelvisMass, Sorting.BodyOutline, Sorting.Body);
        var head = FighterPieces.Head(scene, root, side, pose.At(FighterTuning.HeadCenterHeight));
        var face = FighterPieces.Face(scene, head, side);
        // A hinge takes the hanging part first, then the part that carries it, then the world
        // point they share; the limits are the first part's angle relative to the second. The
        // chest carries the pelvis, the head and both arms.
        BodyParts.Hinge(chest, pelvis, waist, pose.Limits(FighterTuning.WaistLimits));
        BodyParts.Hinge(head, chest, neck, pose.Limits(FighterTuning.NeckLimits));

        // The weapon arm, in front; its forearm hangs from the hand, which is the steered point.
        var elbow = shoulder + pose.Along(FighterTuning.WeaponUpperArmAngle, FighterTuning.UpperArmLength);
        // Facing right with the feet at the origin, the shoulder is at (0, 2.90), the elbow at
        // about (0.31, 2.32) and the hand at about (0.92, 2.19). Facing left, only the x values
        // change sign.
        var handPoint = elbow + pose.Along(FighterTuning.WeaponForearmAngle, FighterTuning.ForearmLength);
        var upperArm = BodyParts.Segment(scene, root, side, side.Part("Bras"), Tags.Limb, shoulder, elbow, FighterTuning.LimbRadius, FighterTuning.UpperArmMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        // The ends go in the reverse order to the upper arm's, hand first, so that this part
        // starts at the steered point.
        var hand = BodyParts.Segment(scene, root, side, side.HandName, Tags.Limb, handPoint, elbow, FighterTuning.LimbRadius, FighterTuning.HandMass, Sorting.FrontArmOutline, Sorting.FrontArm);
        var fist = FighterPieces.Fist(scene, hand, side);
        // No limits are passed, so the weapon arm can follow the hand right round the shoulder;
        // the free shoulder is limited.
        BodyParts.Hinge(upperArm, chest, shoulder, null);
        BodyParts.Hinge(hand, upperArm, elbow, pose.Limits(FighterTuning.WeaponElbowLimits));

        // The free arm, behind.
        var freeElbow = shoulder + pose.Along(FighterTuning.FreeUpperArmAngle, FighterTuning.UpperArmLength);
        var freeHand = freeElbow + pose.Along(FighterTuning.FreeForearmAngle, FighterTuning.ForearmLength);
        var freeUpper = BodyParts.Segment(scene, root, side, side.FreeUpperArmName, Tags.Limb, shoulder, freeElbow, FighterTuning.LimbRadius, FighterTuning.UpperArmMass, Sorting.BackArmOutline, Sorting.BackArm);
        var freeFore = FighterPieces.Forearm(scene, root, side, freeElbow, freeHand);
        BodyParts.Hinge(freeUpper, chest, shoulder, pose.Limits(FighterTuning.FreeShoulderLimits));
        BodyParts.Hinge(freeFore, freeUpper, freeElbow, pose.Limits(FighterTuning.FreeElbowLimits));

        // Legs: "1" behind, "2" in front.
        var backKnee = hip + pose.Along(-90f - FighterTuning.ThighSpread, FighterTuning.ThighLength);
        // The thighs slant 14 degrees either side of straight down (-104 and -76), which puts each
        // knee about 0.19 to the side of the hip and 0.76 below it. FighterBehaviours.Legs relies
        // on the back leg being on the left when facing right.
        var frontKnee = hip + pose.Along(-90f + FighterTuning.ThighSpread, FighterTuning.ThighLength);
        var backThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 1"), Tags.Limb, hip, backKnee, FighterTuning.LimbRadius, FighterTuning.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var frontThigh = BodyParts.Segment(scene, root, side, side.Part("Cuisse 2"), Tags.Limb, hip, frontKnee, FighterTuning.LimbRadius, FighterTuning.ThighMass, Sorting.BodyOutline, Sorting.Body);
        var backShin = FighterPieces.Shin(scene, root, side, side.Part("Pied 1"), backKnee);
        var frontShin = FighterPieces.Shin(scene, root, side, side.Part("Pied 2"), frontKnee);
        BodyParts.Hinge(backThigh, pelvis, hip, pose.Limits(FighterTuning.HipLimits));
        BodyParts.Hinge(frontThigh, pelvis, hip, pose.Limits(FighterTuning.HipLimits));
        BodyParts.Hinge(backShin, backThigh, backKnee, pose.Limits(FighterTuning.KneeLimits));
        BodyParts.Hinge(frontShin, frontThigh, frontKnee, pose.Limits(FighterTuning.KneeLimits));

        var shield = FighterPieces.Shield(scene, root, side, Vector2.Lerp(neck, waist, 0.5f));
        var bar = FighterPieces.ChargeBar(scene, head);
        var controller = FighterBehaviours.Steer(hand, chest, shield, bar, side, sticks);
        FighterBehaviours.Balance(chest, pelvis, head);
        FighterBehaviours.Legs(side, hand, pelvis, controller, (backThigh, backShin), (frontThigh, frontShin));

        var rig = new FighterRig(side, root, head, chest, pelvis, upperArm, hand, freeUpper, freeFore, backThigh, frontThigh, backShin, frontShin, shield, bar, controller);
        // The fist is added by hand because it has no body of its own and so is not in BodyParts.
        FighterBehaviours.Skins(side, [.. rig.BodyParts, fist], ManagerBuilder.SoundEffectOf(scene));
        FighterBehaviours.Facing(side, controller, face);
        return rig;
    }

    /// <summary>Places the build pose: heights above the fighter's feet, and directions turned to the way it faces.</summary>
    private readonly struct Pose(Vector2 feet, float facing)
    {
        /// <summary>
        /// The lift is added here alone. Points found with Along start from these and already carry
        /// it, so it must not be added again.
        /// </summary>
        public Vector2 At(float height) => feet + new Vector2(0f, height + FighterTuning.BuildLift);

        /// <summary>A segment of <paramref name="length"/> at <paramref name="degrees"/> from +x for a fighter facing right.</summary>
        public Vector2 Along(float degrees, float length)
        {
            var (s, c) = MathF.SinCos(degrees * GameMath.Deg2Rad);
            return new Vector2(c * facing, s) * length;
        }

        /// <summary>
        /// Mirroring reverses the sense of rotation, so a lopsided range such as the free elbow's
        /// -10 to 140 has to turn with the fighter; an even one such as -25 to 25 is the same
        /// either way.
        /// </summary>
        public JointLimits Limits(JointLimits limits) => BodyParts.Facing(limits, facing);
    }
}
