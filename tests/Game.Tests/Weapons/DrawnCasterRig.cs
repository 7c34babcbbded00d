using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The kit's two fighters, one of them holding a weapon with drawn powers (the guitar or the magic wand) built by the
/// content and steered through its side's stick; the other fighter stands still.
/// </summary>
internal sealed class DrawnCasterRig<TWeapon>
    where TWeapon : Component
{
    private readonly Func<TWeapon, (int Cooldown, int TimeFirsAtt)> counters;

    public DrawnCasterRig(
        Func<Scene, FighterRig, JoystickSet, WeaponTargets, WobbleDuel.Content.Weapons.WeaponRig> build,
        Func<TWeapon, (int Cooldown, int TimeFirsAtt)> counters,
        bool second = false,
        bool twoPlayerSurvival = false,
        Action<KitWorld, Scene>? more = null)
    {
        this.counters = counters;
        TWeapon weapon = null!;
        World = new KitWorld(
            (w, scene) =>
            {
                var sticks = new JoystickSet(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
                weapon = build(scene, w.Rig(second), sticks, w.TargetsOf(second)).Main.GetComponent<TWeapon>()!;
                more?.Invoke(w, scene);
            },
            twoPlayerSurvival);
        Weapon = weapon;
        Rig = World.Rig(second);
        Opponent = World.Rig(!second);
        World.Right.Controller.AI = false;

        // The hits take the manager's volume for the shared player: full, so every sound is heard.
        World.Manager.Volume = 1f;
        Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        Second = second;
    }

    public KitWorld World { get; }

    public TWeapon Weapon { get; }

    public FighterRig Rig { get; }

    public FighterRig Opponent { get; }

    public bool Second { get; }

    public barre OwnBar => World.BarOf(Second);

    public barre OpponentBar => World.BarOf(!Second);

    private VirtualJoystick Stick { get; }

    /// <summary>Steps until the power can be armed (warm-up over, cooldown run out).</summary>
    public void WaitUntilReady()
    {
        while (counters(Weapon).Cooldown > 0 || counters(Weapon).TimeFirsAtt < WeaponAim.WarmUpSteps)
        {
            World.Step();
        }
    }

    /// <summary>One step pushed along (x, y).</summary>
    public void Push(float x, float y)
    {
        Hold(x, y);
        World.Step();
    }

    /// <summary>The finger on the stick along (x, y), for the steps to come.</summary>
    public void Hold(float x, float y)
    {
        Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
        Stick.IsTouching = true;
    }

    /// <summary>One step let go: a release fires in it.</summary>
    public void Release()
    {
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
        World.Step();
    }

    public void PushAndRelease(float x, float y)
    {
        Push(x, y);
        Release();
    }

    /// <summary>Every part of both fighters is at a finite place.</summary>
    public bool AllFinite() =>
        World.Left.BodyParts.Concat(World.Right.BodyParts).All(p => float.IsFinite(p.Transform.Position.X) && float.IsFinite(p.Transform.Position.Y));
}
