using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The two real fighters of <see cref="KitWorld"/>, each holding the content's bow (switched on), weightless, with
/// the sticks driven by hand: <see cref="Push"/>, <see cref="Rest"/> and <see cref="Release"/> move the stick of the
/// side under test.
/// </summary>
internal sealed class BowWorld
{
    public BowWorld(bool second = false, bool twoPlayerSurvival = false)
    {
        Second = second;
        WobbleDuel.Content.Weapons.WeaponRig left = null!, right = null!;
        World = new KitWorld((w, scene) =>
        {
            var sticks = new JoystickSet(
                w.Runtime.FindObjectOfType<LeftJoystick>()!,
                w.Runtime.FindObjectOfType<RightJoystick>()!,
                w.Runtime.FindObjectOfType<DualJoystickTouchContoller>()!);
            left = BowBuilder.Build(scene, w.Left, sticks, w.TargetsOf(false));
            right = BowBuilder.Build(scene, w.Right, sticks, w.TargetsOf(true));
            Stick = second ? sticks.Right : sticks.Left;
        }, twoPlayerSurvival);
        Rig = second ? right : left;
        Bow = Rig.Main.GetComponent<Arc>()!;
        World.Runtime.Physics.Sync();
    }

    public KitWorld World { get; }

    public bool Second { get; }

    public WobbleDuel.Content.Weapons.WeaponRig Rig { get; }

    public Arc Bow { get; }

    public VirtualJoystick Stick { get; private set; } = null!;

    public GameObject[] Arrows => Bow.SuperBullet;

    public void Step(int steps = 1) => World.Step(steps);

    /// <summary>Finger on the stick, pushed along (x, y) of its input (at most 0.25 long).</summary>
    public void Push(float x = 0.25f, float y = 0f)
    {
        Stick.inputVector = new Vector3(x, y, 0f);
        Stick.IsTouching = true;
    }

    /// <summary>Finger resting at the stick's centre.</summary>
    public void Rest() => Push(0f, 0f);

    /// <summary>Finger off the stick.</summary>
    public void Release()
    {
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
    }

    /// <summary>Pushes from the start until the warm-up is over, then lets go: the dash fires on that step.</summary>
    public void Dash()
    {
        Push();
        Step(WeaponAim.WarmUpSteps + 1);
        Release();
        Step();
    }

    public int ArrowsOut => Arrows.Count(a => a.ActiveSelf);
}
