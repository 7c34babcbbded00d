using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// The two real fighters of <see cref="KitWorld"/>, weightless and unsteered, with the content's portal gun in one
/// fighter's hand (its two portals switched off at the scene's root) and the round-end popup's "EndMessage" sprite,
/// hidden. <paramref name="build"/> adds more to the scene. Portals can be fired by the stick or opened by hand.
/// </summary>
internal sealed class PortalRig
{
    public PortalRig(bool second = false, bool bothGuns = false, Action<KitWorld, Scene>? build = null)
    {
        PortalGun gun = null!;
        PortalGun? other = null;
        SpriteRenderer message = null!;
        World = new KitWorld((w, scene) =>
        {
            var sticks = new JoystickSet(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
            gun = PortalGunBuilder.Build(scene, w.Rig(second), sticks, w.TargetsOf(second)).Main.GetComponent<PortalGun>()!;
            if (bothGuns)
            {
                other = PortalGunBuilder.Build(scene, w.Rig(!second), sticks, w.TargetsOf(!second)).Main.GetComponent<PortalGun>()!;
            }

            message = scene.CreateObject(ObjectNames.EndMessage).AddComponent<SpriteRenderer>(r => r.Enabled = false);
            build?.Invoke(w, scene);
        });
        Gun = gun;
        OtherGun = other;
        EndMessage = message;
        World.Right.Controller.AI = false;
        World.Manager.Volume = 1f;
        Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
    }

    public KitWorld World { get; }

    public PortalGun Gun { get; }

    /// <summary>The other fighter's portal gun, when the rig was built with both.</summary>
    public PortalGun? OtherGun { get; }

    public SpriteRenderer EndMessage { get; }

    /// <summary><see cref="PortalGun.SuperBullet1"/> and <see cref="PortalGun.SuperBullet2"/>, and their components.</summary>
    public GameObject Object1 => Gun.SuperBullet1!;

    public GameObject Object2 => Gun.SuperBullet2!;

    public Portal Portal1 => Object1.GetComponent<Portal>()!;

    public Portal Portal2 => Object2.GetComponent<Portal>()!;

    private VirtualJoystick Stick { get; }

    public void Step(int steps = 1) => World.Step(steps);

    /// <summary>Steps until the gun can be armed (warm-up over, cooldown run out).</summary>
    public void WaitUntilReady()
    {
        while (Gun.Cooldown > 0 || Gun.timeFirsAtt < WeaponAim.WarmUpSteps)
        {
            Step();
        }
    }

    /// <summary>One step pushed along (x, y), then one step let go: a ready gun fires on the second.</summary>
    public void PushAndRelease(float x, float y)
    {
        Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
        Stick.IsTouching = true;
        Step();
        Stick.inputVector = Vector3.Zero;
        Stick.IsTouching = false;
        Step();
    }

    /// <summary>Opens a portal at rest at <paramref name="at"/>, as if it had flown there.</summary>
    public static void Open(GameObject portal, Vector2 at)
    {
        portal.SetActive(false);
        portal.Transform.Position = new Vector3(at, 0f);
        portal.SetActive(true);
        var body = portal.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
    }

    /// <summary>Every collider under the fighter's root that is on an object switched on.</summary>
    public static List<Collider2D> Colliders(FighterRig fighter) =>
        [.. fighter.Root.GetComponentsInChildren<Collider2D>().Where(c => c.GameObject.ActiveInHierarchy)];

    public static Vector2 Chest(FighterRig fighter) => fighter.Chest.GetComponent<Rigidbody2D>()!.Position;

    /// <summary>Each body part's place relative to the chest: the fighter's shape.</summary>
    public static Vector2[] Shape(FighterRig fighter)
    {
        var chest = Chest(fighter);
        return [.. fighter.BodyParts.Select(p => p.GetComponent<Rigidbody2D>()!.Position - chest)];
    }

    public void AssertAllFinite()
    {
        foreach (var body in World.Runtime.FindObjectsOfType<Rigidbody2D>())
        {
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), body.Name);
        }
    }
}
