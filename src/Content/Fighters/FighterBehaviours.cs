using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Fighters;

/// <summary>Attaches the game's components to a built ragdoll, with the fighter template's values.</summary>
internal static class FighterBehaviours
{
    /// <summary>The controller on the steered hand, with the torso it jumps and shields from.</summary>
    public static PlayerDirection Steer(GameObject hand, GameObject chest, GameObject shield, GameObject bar, FighterSide side, JoystickSet sticks) =>
        hand.AddComponent<PlayerDirection>(c =>
        {
            c.speed = FighterTuning.SteerSpeed;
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

    /// <summary>
    /// A body-part skin on every fill sprite of the fighter: it paints the part in the manager's colour for the side and
    /// turns a part pressed against the other body again and again intangible for a while. The outline pieces keep
    /// their own colour.
    /// </summary>
    public static void Skins(FighterSide side, IEnumerable<GameObject> sprites, SoundPlayer? sound)
    {
        foreach (var sprite in sprites)
        {
            sprite.AddComponent<skinad>(s =>
            {
                s.Player1 = side.IsSecond;
                s.AiPart = false;
                s.source = sound;
                s.CoupStickman1 = SoundBank.Get(FighterTuning.SkinHitSounds[0]);
                s.CoupStickman2 = SoundBank.Get(FighterTuning.SkinHitSounds[1]);
                s.CoupStickman3 = SoundBank.Get(FighterTuning.SkinHitSounds[2]);
            });
        }
    }

    /// <summary>
    /// Turns a sprite drawn looking the side's way to look where the fighter is steered. Until the first push it looks
    /// the way it was drawn, at the other fighter, rather than away from it.
    /// </summary>
    public static void Facing(FighterSide side, PlayerDirection controller, GameObject sprite) =>
        sprite.AddComponent<SkinOrientation>(o =>
        {
            o.dir = controller;
            o.orientation = side.Facing;
            o.direction = new Vector2(side.Facing, 0f);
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
                p.jump = new Vector2(FighterTuning.FootLiftForward * side.Facing, 0f);
                p.puissanceJump = FighterTuning.FootLift;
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
            j.revSpeed = FighterTuning.LegSwingSpeed;
            j.droitier = startState == 2;
            j.pied = shin;
        });
}
