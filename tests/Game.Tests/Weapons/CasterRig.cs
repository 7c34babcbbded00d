using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The kit's two fighters, one holding a weapon built by the content, steered by hand through its side's stick.</summary>
internal sealed class CasterRig<TWeapon>
    where TWeapon : Component
{
    public delegate WobbleDuel.Content.Weapons.WeaponRig Builder(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets);

    public CasterRig(Builder build, bool second, bool twoPlayerSurvival = false)
    {
        TWeapon weapon = null!;
        World = new KitWorld(
            (w, scene) =>
            {
                var sticks = new JoystickSet(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
                var rig = build(scene, w.Rig(second), sticks, w.TargetsOf(second));
                foreach (var obj in rig.Objects)
                {
                    obj.SetActive(true);
                }

                weapon = rig.Main.GetComponent<TWeapon>()!;
            },
            twoPlayerSurvival);
        Weapon = weapon;
        Rig = World.Rig(second);
        Opponent = World.Rig(!second);
        World.Right.Controller.AI = false;
        World.Manager.Volume = 1f;
        Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
    }

    public KitWorld World { get; }

    public TWeapon Weapon { get; }

    public FighterRig Rig { get; }

    public FighterRig Opponent { get; }

    private VirtualJoystick Stick { get; }

    /// <summary>Finger on the stick along (x, y), a full push.</summary>
    public void Push(float x, float y)
    {
        var aim = GameMath.Normalized(new Vector2(x, y)) * 0.25f;
        Stick.inputVector = new Vector3(aim, 0f);
        Stick.IsTouching = true;
    }

    public void Release()
    {
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
    }

    /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
    public void PushAndRelease(float x, float y)
    {
        Push(x, y);
        World.Step();
        Release();
        World.Step();
    }

    /// <summary>Every rigid body of the scene has a finite position.</summary>
    public void AssertFinite() =>
        Assert.All(World.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
}
