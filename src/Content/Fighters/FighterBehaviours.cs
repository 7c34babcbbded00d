using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Fighters.FighterTuning;

namespace WobbleDuel.Content.Fighters;

/// <summary>Attaches the game's components to a built ragdoll, with the fighter template's values.</summary>
internal static class FighterBehaviours
{
    /// <summary>The controller on the steered hand, with the torso it jumps and shields from.</summary>
    public static PlayerDirection Steer(GameObject hand, GameObject chest, GameObject shield, GameObject bar, FighterSide side, JoystickSet sticks) =>
        hand.AddComponent<PlayerDirection>(c =>
        {
            c.speed = T.SteerSpeed;
            c.rb = hand.GetComponent<Rigidbody2D>();
            c.leftJoystick = sticks.Left;
            c.rightJoystick = sticks.Right;
            c.PlayerOneOrTwo = side.IsSecond;
            c.RelativeCorpsPoint = chest.GetComponent<Rigidbody2D>();
            c.Shield = shield;
            c.AbilityBarre = bar.GetComponent<SpriteRenderer>();
            c.PowerJump = SoundBank.Get(SoundNames.Jump);
            c.PowerBlock = SoundBank.Get(SoundNames.Shield);
            c.IsHuman = true;
        });

    /// <summary>The parts that turn back upright by themselves.</summary>
    public static void Balance(params GameObject[] parts)
    {
        foreach (var part in parts)
        {
            part.AddComponent<Equilibre>();
        }
    }

    /// <summary>Leg steppers on the thighs and feet on the shins; the feet lift the pelvis.</summary>
    public static void Legs(FighterSide side, GameObject hand, GameObject pelvis, PlayerDirection controller, (GameObject Thigh, GameObject Shin) back, (GameObject Thigh, GameObject Shin) front)
    {
        // The leg whose foot is further left in the world swings left first.
        var backOnLeft = side.Facing > 0f;
        Stepper(back.Thigh, front.Thigh, back.Shin, hand, backOnLeft ? 1 : 2);
        Stepper(front.Thigh, back.Thigh, front.Shin, hand, backOnLeft ? 2 : 1);
        foreach (var shin in new[] { back.Shin, front.Shin })
        {
            shin.AddComponent<Pied>(p =>
            {
                p.rg = pelvis.GetComponent<Rigidbody2D>();
                p.jump = new Vector2(T.FootLiftForward * side.Facing, 0f);
                p.puissanceJump = T.FootLift;
                p.DirectionJoueur = controller;
            });
        }
    }

    private static void Stepper(GameObject thigh, GameObject otherThigh, GameObject shin, GameObject hand, int startState) =>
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
}
