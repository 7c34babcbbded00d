using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using BuiltWeapon = WobbleDuel.Content.Weapons.WeaponRig;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The three weapons steered through the arm.</summary>
public enum ArmWeapon
{
    Axe,
    Spear,
    Saw,
}

/// <summary>
/// The kit's two fighters, one holding an axe, a spear or a saw built by the content, steered through its side's
/// stick; <paramref name="build"/> adds more to the scene (ground to land on).
/// </summary>
internal sealed class ArmWeaponRig
{
    public ArmWeaponRig(ArmWeapon kind, bool second = false, Action<KitWorld, Scene>? build = null)
    {
        BuiltWeapon rig = null!;
        World = new KitWorld((w, scene) =>
        {
            rig = Builder(kind)(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second));
            build?.Invoke(w, scene);
        });
        Kind = kind;
        Weapon = rig;
        Rig = World.Rig(second);
        World.Right.Controller.AI = false;
        World.Manager.Volume = 1f;
        Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
    }

    public KitWorld World { get; }

    public ArmWeapon Kind { get; }

    public BuiltWeapon Weapon { get; }

    public FighterRig Rig { get; }

    public VirtualJoystick Stick { get; }

    public Hache Axe => Weapon.Main.GetComponent<Hache>()!;

    public Lancier Spear => Weapon.Main.GetComponent<Lancier>()!;

    public SCi Saw => Weapon.Main.GetComponent<SCi>()!;

    public IWeaponPower Power => Weapon.Main.GetComponent<IWeaponPower>()!;

    public int Cooldown => Kind switch
    {
        ArmWeapon.Axe => Axe.Cooldown,
        ArmWeapon.Spear => Spear.Cooldown,
        _ => Saw.Cooldown,
    };

    public int TimeFirsAtt => Kind switch
    {
        ArmWeapon.Axe => Axe.timeFirsAtt,
        ArmWeapon.Spear => Spear.timeFirsAtt,
        _ => Saw.timeFirsAtt,
    };

    /// <summary>The power indicators: the axe's three, the others' one.</summary>
    public SpriteRenderer[] Indicators => Kind switch
    {
        ArmWeapon.Axe => [Axe.symboleUlt!, Axe.symboleUlt1!, Axe.symboleUlt2!],
        ArmWeapon.Spear => [Spear.symboleUlt!],
        _ => [Saw.symboleUlt!],
    };

    public void Step(int steps = 1) => World.Step(steps);

    /// <summary>Steps until the power can be armed (warm-up over, cooldown run out).</summary>
    public void WaitUntilReady()
    {
        while (Cooldown > 0 || TimeFirsAtt < WeaponAim.WarmUpSteps)
        {
            Step();
        }
    }

    /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
    public void PushAndRelease(float x, float y)
    {
        Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
        Stick.IsTouching = true;
        Step();
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
        Step();
    }

    /// <summary>Every body part and the weapon at finite places.</summary>
    public void AssertFinite()
    {
        foreach (var part in Rig.BodyParts.Append(Weapon.Main))
        {
            var p = part.Transform.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), part.Name);
        }
    }

    private static Func<Scene, FighterRig, JoystickSet, WeaponTargets, BuiltWeapon> Builder(ArmWeapon kind) => kind switch
    {
        ArmWeapon.Axe => AxeBuilder.Build,
        ArmWeapon.Spear => SpearBuilder.Build,
        _ => SawBuilder.Build,
    };

    private static JoystickSet Sticks(Scene scene) =>
        new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
}
