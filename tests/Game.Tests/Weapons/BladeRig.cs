using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The kit's two fighters, one holding a weapon built by the content's builder, steered through its side's stick by
/// the test; the other fighter's controller is switched to human so nothing else moves the sticks.
/// </summary>
internal sealed class BladeRig
{
    public delegate WobbleDuel.Content.Weapons.WeaponRig Builder(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets);

    public BladeRig(bool second, Builder build)
    {
        WobbleDuel.Content.Weapons.WeaponRig weapon = null!;
        World = new KitWorld((w, scene) => weapon = build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second)));
        Weapon = weapon;
        Second = second;
        Rig = World.Rig(second);
        World.Right.Controller.AI = false;

        // The hits take the manager's volume for the shared player: full, so every sound is heard at its own scale.
        World.Manager.Volume = 1f;
        Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
    }

    public KitWorld World { get; }

    public WobbleDuel.Content.Weapons.WeaponRig Weapon { get; }

    public bool Second { get; }

    public FighterRig Rig { get; }

    public VirtualJoystick Stick { get; }

    public IEnumerable<SoundRequest> Sounds(AudioClip? clip) => World.Runtime.Audio.Pending.Where(s => s.Clip == clip);

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="limit"/> steps.</summary>
    public void StepUntil(Func<bool> done, int limit = 3000)
    {
        for (var i = 0; i < limit; i++)
        {
            if (done())
            {
                return;
            }

            World.Step();
        }

        throw new InvalidOperationException($"not reached in {limit} steps");
    }

    /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
    public void PushAndRelease(float x, float y)
    {
        Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
        Stick.IsTouching = true;
        World.Step();
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
        World.Step();
    }

    /// <summary>Moves the other fighter, every body of it, <paramref name="dx"/> along x.</summary>
    public void MoveOther(float dx)
    {
        foreach (var body in World.Rig(!Second).Root.GetComponentsInChildren<Engine.Physics.Rigidbody2D>())
        {
            body.Transform.Position += new Vector3(dx, 0f, 0f);
        }
    }

    /// <summary>Every rigid body in play is at a finite place.</summary>
    public void AssertFinite()
    {
        foreach (var body in World.Runtime.FindObjectsOfType<Engine.Physics.Rigidbody2D>())
        {
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), body.Name);
        }
    }

    private static JoystickSet Sticks(Scene scene) =>
        new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
}
