using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>Parts of a fighter that a carry leaves alone.</summary>
[Flags]
public enum CarrySkip
{
    None = 0,

    /// <summary>Parts carrying <see cref="DestroyInTime"/>, such as projectiles the fighter holds.</summary>
    Timed = 1,

    /// <summary>Objects named "Slice Teleportation": the thrown blade the fighter is carried to.</summary>
    SliceTeleportation = 2,

    /// <summary>Bodies carrying <see cref="teleportable"/>: they move on their own.</summary>
    Teleportable = 4,
}

/// <summary>
/// Moves a whole fighter somewhere else (portals, teleporters, the dagger's teleport): <see cref="Hold"/> makes every
/// part under its root intangible, <see cref="MoveBy"/> shifts all held bodies by one offset, so the body keeps its
/// shape instead of folding onto one point, and <see cref="Release"/> gives back exactly the colliders it took.
/// A carrier makes one at build time and calls <see cref="Release"/> when it is switched off mid-carry, so a fighter
/// is never left without colliders (it would fall through the round-end zones and the round would never end).
/// The lists only grow the first time a fighter is held, so a carry allocates nothing afterwards.
/// </summary>
public sealed class FighterCarry
{
    private readonly List<Collider2D> switchedOff = [];
    private readonly List<Rigidbody2D> bodies = [];
    private CarrySkip skip;

    /// <summary>The fighter held, or null.</summary>
    public GameObject? Root { get; private set; }

    public bool Holding => Root is not null;

    /// <summary>The bodies that move with the fighter while it is held.</summary>
    public IReadOnlyList<Rigidbody2D> Bodies => bodies;

    /// <summary>
    /// Switches off every enabled collider under <paramref name="root"/> (the object and all its descendants) except
    /// those <paramref name="skips"/> names, remembers them and the bodies, and lifts the feet's ground flag. Holding
    /// another fighter releases that one first.
    /// </summary>
    public void Hold(GameObject root, CarrySkip skips = CarrySkip.None)
    {
        if (Holding)
        {
            Release();
        }

        Root = root;
        skip = skips;
        Collect(root.Transform);
        LiftFeet();
    }

    /// <summary>
    /// Every held body moves by <paramref name="offset"/>; velocities are kept. The bodies take their new place at
    /// once and hold it through this step's solver, so a move already asked of one this step (the controller steering
    /// the hand toward where it was) does not yank the fighter back.
    /// </summary>
    public void MoveBy(Vector2 offset)
    {
        if (!float.IsFinite(offset.X) || !float.IsFinite(offset.Y) || bodies.Count == 0)
        {
            return;
        }

        foreach (var body in bodies)
        {
            if (Alive(body))
            {
                body.Transform.Position += new Vector3(offset, 0f);
            }
        }

        bodies[0].Runtime.Physics.Sync();
        foreach (var body in bodies)
        {
            if (Alive(body))
            {
                body.MovePosition(body.Position);
            }
        }
    }

    /// <summary>Every held body gets <paramref name="velocity"/> and stops turning.</summary>
    public void SetVelocity(Vector2 velocity)
    {
        foreach (var body in bodies)
        {
            if (Alive(body))
            {
                body.Velocity = velocity;
                body.AngularVelocity = 0f;
            }
        }
    }

    /// <summary>
    /// The colliders taken by <see cref="Hold"/> come back on (those destroyed since are skipped) and the feet's ground
    /// flag is lifted again. Nothing happens when no fighter is held.
    /// </summary>
    public void Release()
    {
        if (!Holding)
        {
            return;
        }

        foreach (var collider in switchedOff)
        {
            if (!collider.IsDestroyed)
            {
                collider.Enabled = true;
            }
        }

        LiftFeet();
        switchedOff.Clear();
        bodies.Clear();
        Root = null;
    }

    private static bool Alive(Component c) => !c.IsDestroyed && c.GameObject.ActiveInHierarchy;

    private void LiftFeet()
    {
        foreach (var body in bodies)
        {
            if (!body.IsDestroyed && body.GameObject.GetComponent<Pied>() is { } foot)
            {
                foot.haut = false;
            }
        }
    }

    private void Collect(Transform node)
    {
        var obj = node.GameObject;
        if (!obj.ActiveInHierarchy || Skipped(obj))
        {
            return;
        }

        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Collider2D { Enabled: true } collider:
                    collider.Enabled = false;
                    switchedOff.Add(collider);
                    break;
                case Rigidbody2D body when (skip & CarrySkip.Teleportable) == 0 || obj.GetComponent<teleportable>() is null:
                    bodies.Add(body);
                    break;
            }
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            Collect(node.GetChild(i));
        }
    }

    // A skipped object keeps its colliders and body, and so does everything under it: a held projectile or the
    // thrown blade carries its own parts.
    private bool Skipped(GameObject obj) =>
        ((skip & CarrySkip.Timed) != 0 && obj.GetComponent<DestroyInTime>() is not null)
        || ((skip & CarrySkip.SliceTeleportation) != 0 && obj.Name == ObjectNames.SliceTeleportation);
}
