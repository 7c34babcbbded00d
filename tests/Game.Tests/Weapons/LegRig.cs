/*
 * Builds a small headless scene in which the leg component can be stepped without a whole fighter.
 * The constructor registers the scene and loads it, and the scene callback fills the properties,
 * so a test can read them once construction is done. Tests then set the arm's direction, advance
 * time through Step and read the legs and foot hinges.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// Two legs hinged to the world at their hips, each with a foot hinged at its ankle, and the fighter's controller
/// (switched off; tests set its direction). The legs stand apart so they never touch each other.
/// </summary>
internal sealed class LegRig
{
    /// <summary>The foot limits the content starts with, degrees.</summary>
    public static readonly JointLimits ContentLimits = new(-7f, 7f);

    public LegRig(int state1, int state2, float revSpeed)
    {
        Runtime = new Runtime(RuntimeServices.Headless());
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            // Without gravity the legs don't swing or sag under their own weight, which would blur
            // what the leg code does.
            scene.Gravity = Vector2.Zero;
            Arm = scene.CreateObject("bras").AddComponent<PlayerDirection>(p => p.Enabled = false);
            // Both legs must exist before either Jambe is added, since each is wired to the
            // other's object; Arm comes first because Wire reads it.
            var (leg1, foot1) = Leg(scene, "Jambe", -4f);
            var (leg2, foot2) = Leg(scene, "Jambe (1)", 4f);
            Leg1 = leg1.AddComponent<Jambe>(j => Wire(j, leg1, leg2, foot1, state1, revSpeed));
            Leg2 = leg2.AddComponent<Jambe>(j => Wire(j, leg2, leg1, foot2, state2, revSpeed));
            Foot1 = foot1.GetComponent<HingeJoint2D>()!;
            Foot2 = foot2.GetComponent<HingeJoint2D>()!;
        }));
        Runtime.LoadScene(0);
    }

    public Runtime Runtime { get; }

    public PlayerDirection Arm { get; private set; } = null!;

    public Jambe Leg1 { get; private set; } = null!;

    public Jambe Leg2 { get; private set; } = null!;

    public HingeJoint2D Foot1 { get; private set; } = null!;

    public HingeJoint2D Foot2 { get; private set; } = null!;

    public void Step(int steps = 1) => Runtime.Step(steps);

    private static (GameObject Leg, GameObject Foot) Leg(Scene scene, string name, float x)
    {
        var leg = scene.CreateObject(name);
        leg.Transform.Position = new Vector3(x, 0f, 0f);
        leg.AddComponent<Rigidbody2D>();
        leg.AddComponent<BoxCollider2D>(c =>
        {
            // Hung from the hip, the box spans y 0 to -2, so its lower end meets the foot's origin
            // at -2.
            c.Size = new Vector2(0.2f, 2f);
            c.Offset = new Vector2(0f, -1f);
        });
        leg.AddComponent<HingeJoint2D>();

        var foot = scene.CreateObject("pied " + name);
        foot.Transform.Position = new Vector3(x, -2f, 0f);
        foot.AddComponent<Rigidbody2D>(rb => rb.Mass = 0.02f);
        foot.AddComponent<BoxCollider2D>(c =>
        {
            // The sole reaches further forward than back: x runs from -0.1 to 0.5 around the
            // ankle.
            c.Size = new Vector2(0.6f, 0.2f);
            c.Offset = new Vector2(0.2f, 0f);
        });
        var legBody = leg.GetComponent<Rigidbody2D>()!;
        foot.AddComponent<HingeJoint2D>(h =>
        {
            h.ConnectedBody = legBody;
            h.UseLimits = true;
            h.Limits = ContentLimits;
        });
        return (leg, foot);
    }

    /// <summary>
    /// Needs the leg's Rigidbody2D already added, as Leg does; revSpeed is shared by both legs,
    /// while state is set per leg.
    /// </summary>
    private void Wire(Jambe j, GameObject own, GameObject other, GameObject foot, int state, float revSpeed)
    {
        j.jambe2 = other;
        j.rb = own.GetComponent<Rigidbody2D>();
        j.DirectionBras = Arm.GameObject;
        j.revSpeed = revSpeed;
        j.pied = foot;
        j.state = state;
    }
}
