using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The kit's two fighters, the left one holding one weapon built by the content and steered through the left stick;
/// nobody else steers. <typeparamref name="TWeapon"/> is the weapon's component.
/// </summary>
internal sealed class HeldWeaponRig<TWeapon>
    where TWeapon : Component, IWeaponPower
{
    public delegate WobbleDuel.Content.Weapons.WeaponRig Builder(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets);

    private readonly Func<TWeapon, bool> ready;

    /// <param name="ready">True iff the weapon's power can be armed now.</param>
    public HeldWeaponRig(Builder build, Func<TWeapon, bool> ready)
    {
        this.ready = ready;
        World = new KitWorld((w, scene) => build(scene, w.Left, Sticks(scene), w.TargetsOf(false)));
        World.Right.Controller.AI = false;
        World.Manager.Volume = 1f;
    }

    public KitWorld World { get; }

    /// <summary>The weapon of the scene now loaded (a reload builds a new one).</summary>
    public TWeapon Weapon => World.Runtime.FindObjectOfType<TWeapon>()!;

    public FighterRig Rig => World.Left;

    public Rigidbody2D Body(GameObject part) => part.GetComponent<Rigidbody2D>()!;

    private LeftJoystick Stick => World.Runtime.FindObjectOfType<LeftJoystick>()!;

    public void Step(int steps = 1) => World.Step(steps);

    /// <summary>
    /// Steps as the desktop does, handing the sounds of each step to the host, so the queue of sounds to play never
    /// grows: headless, nothing else drains it.
    /// </summary>
    public void StepPlayingSounds(int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            World.Runtime.Audio.Drain(static _ => { });
            World.Step();
        }

        World.Runtime.Audio.Drain(static _ => { });
    }

    /// <summary>Steps until a push can arm the power.</summary>
    public void WaitUntilReady()
    {
        while (!ready(Weapon))
        {
            Step();
        }
    }

    /// <summary>One step pushed along (x, y).</summary>
    public void Push(float x, float y)
    {
        var stick = Stick;
        stick.inputVector = new Vector3(x * VirtualJoystick.MaxInput, y * VirtualJoystick.MaxInput, 0f);
        stick.IsTouching = true;
        Step();
    }

    /// <summary>One step let go: a release fires in it.</summary>
    public void Release()
    {
        var stick = Stick;
        stick.inputVector = Vector3.Zero;
        stick.IsTouching = false;
        Step();
    }

    public void PushAndRelease(float x, float y)
    {
        Push(x, y);
        Release();
    }

    /// <summary>Reloads the scene, as a new round does, and lets it start.</summary>
    public void Reload()
    {
        World.Runtime.LoadScene(WobbleDuel.Game.Names.SceneNames.Fight);
        Step();
    }

    private static JoystickSet Sticks(Scene scene) =>
        new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
}
