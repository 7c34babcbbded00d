using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Core;

/// <summary>
/// Position, rotation about the screen normal and scale of a scene object, relative to its parent.
/// World values are derived on demand; hierarchies are shallow, so nothing is cached. Setting the scale it already
/// has tells nobody; a position or angle set again still reports a move, as a body placed where it is is woken and
/// placed anew, and the fights are played with that.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private float localAngle;
    private Vector3 localScale = Vector3.One;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children as their list, so that the engine's loops over them need no boxed enumerator.</summary>
    internal List<Transform> ChildList => children;

    public Transform Root => Parent is null ? this : Parent.Root;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            OnMoved();
        }
    }

    /// <summary>Rotation relative to the parent, degrees, counter-clockwise.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            localAngle = value;
            OnMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            // Colliders rebuild their shapes on a new scale: a scale set again each frame must not rebuild them.
            if (value == localScale)
            {
                return;
            }

            localScale = value;
            OnMoved();
            GameObject.NotifyScaleChanged();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Parent.TransformPoint(localPosition);
        set
        {
            localPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
            OnMoved();
        }
    }

    /// <summary>World rotation about the screen normal, degrees.</summary>
    public float Angle
    {
        // Angles add up without wrapping: a parent at 350 and a local 20 give 370, which
        // EulerAngles reports as 10.
        get => Parent is null ? localAngle : Parent.Angle + localAngle;
        set
        {
            localAngle = Parent is null ? value : value - Parent.Angle;
            OnMoved();
        }
    }

    /// <summary>World rotation as a quaternion about z; its z component is sin(angle / 2).</summary>
    public Quaternion Rotation
    {
        get => GameMath.RotationZ(Angle);
        set => Angle = AngleOf(value);
    }

    public Quaternion LocalRotation
    {
        get => GameMath.RotationZ(localAngle);
        set => LocalAngle = AngleOf(value);
    }

    /// <summary>Euler angles in degrees (x = y = 0), z in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get
        {
            // The remainder keeps the sign of the angle, so -90 stays -90 here and becomes 270
            // below.
            var z = Angle % 360f;
            return new Vector3(0f, 0f, z < 0f ? z + 360f : z);
        }
        set => Angle = value.Z;
    }

    /// <summary>
    /// Multiplies axis by axis and ignores rotation, so a rotated child of an unevenly scaled
    /// parent is not skewed.
    /// </summary>
    public Vector3 LossyScale => Parent is null ? localScale : Parent.LossyScale * localScale;

    public Vector2 Right => GameMath.Rotate(Vector2.UnitX, Angle);

    public Vector2 Up => GameMath.Rotate(Vector2.UnitY, Angle);

    /// <summary>
    /// Scales, then rotates, then translates; z is scaled and offset but not rotated. With position
    /// (10, 0), angle 90 and scale 2, local (1, 0) becomes (2, 0), then (0, 2), then (10, 2).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scale = LossyScale;
        var p = GameMath.Rotate(new Vector2(local.X * scale.X, local.Y * scale.Y), Angle);
        var origin = Position;
        return new Vector3(origin.X + p.X, origin.Y + p.Y, origin.Z + (local.Z * scale.Z));
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order. An axis with zero scale has no inverse and gives 0
    /// instead of infinity or NaN.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var origin = Position;
        var scale = LossyScale;
        var p = GameMath.Rotate(new Vector2(world.X - origin.X, world.Y - origin.Y), -Angle);
        return new Vector3(
            scale.X == 0f ? 0f : p.X / scale.X,
            scale.Y == 0f ? 0f : p.Y / scale.Y,
            scale.Z == 0f ? 0f : (world.Z - origin.Z) / scale.Z);
    }

    public Vector2 TransformDirection(Vector2 local) => GameMath.Rotate(local, Angle);

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.RootIndex();

    /// <summary>The descendant at a "/"-separated path of child names, or null.</summary>
    public Transform? Find(string path)
    {
        // Each path part must equal the name of a direct child, and the first match wins without
        // backtracking. An empty path looks for a child with an empty name, not for this
        // transform.
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current.children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current is null)
            {
                return null;
            }
        }

        return current;
    }

    /// <summary>
    /// A transform counts as a child of itself; SetParent relies on this to refuse making it its
    /// own parent.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        // Setting the same parent again changes nothing, so the sibling order stays as it was.
        if (newParent == Parent)
        {
            return;
        }

        if (newParent is not null && newParent.IsChildOf(this))
        {
            throw new ArgumentException("a transform cannot become a child of its own descendant", nameof(newParent));
        }

        // Read before Parent changes, because world values are derived through the old parent.
        var worldPos = Position;
        var worldAngle = Angle;
        var worldScale = LossyScale;
        Parent?.children.Remove(this);
        GameObject.DetachFromRootList();
        Parent = newParent;
        if (newParent is null)
        {
            GameObject.AttachToRootList();
        }
        else
        {
            // Added at the end, so the object becomes the last sibling.
            newParent.children.Add(this);
            GameObject.AdoptScene(newParent.GameObject.Scene);
        }

        // Re-expresses the saved world pose under the new parent: world scale 2 under a parent of
        // scale 4 becomes local 0.5. Without this the local values stay and the object may jump in
        // the world.
        if (worldPositionStays)
        {
            localPosition = Parent is null ? worldPos : Parent.InverseTransformPoint(worldPos);
            localAngle = Parent is null ? worldAngle : worldAngle - Parent.Angle;
            var ps = Parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(Div(worldScale.X, ps.X), Div(worldScale.Y, ps.Y), Div(worldScale.Z, ps.Z));
        }

        GameObject.OnHierarchyChanged();
        OnMoved();
    }

    /// <summary>Writes a pose that came from the physics world without reporting it back to physics.</summary>
    internal void SetWorldPoseFromPhysics(Vector2 position, float angleDegrees)
    {
        // Physics is two-dimensional, so the local depth is kept.
        var z = localPosition.Z;
        if (Parent is null)
        {
            localPosition = new Vector3(position, z);
            localAngle = angleDegrees;
            return;
        }

        // The zero depth is only a filler; the resulting z is dropped in favour of the saved one.
        var local = Parent.InverseTransformPoint(new Vector3(position, 0f));
        localPosition = new Vector3(local.X, local.Y, z);
        localAngle = angleDegrees - Parent.Angle;
    }

    /// <summary>Unlinks a destroyed object from its parent without any callbacks.</summary>
    internal void DetachRaw()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Copies the pose only; parent, children and owner stay as they are.
    /// </summary>
    internal void CopyLocalFrom(Transform other)
    {
        localPosition = other.localPosition;
        localAngle = other.localAngle;
        localScale = other.localScale;
    }

    /// <summary>
    /// A parent axis scaled to zero gives 0, so the world scale on that axis cannot be kept.
    /// </summary>
    private static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// Assumes a rotation about z only, where z is sin(angle / 2) and w is cos(angle / 2); x and y
    /// are ignored. With z and w both about 0.7071, Atan2 gives 45 degrees, doubled to 90.
    /// </summary>
    private static float AngleOf(Quaternion q) => 2f * MathF.Atan2(q.Z, q.W) * GameMath.Rad2Deg;

    private void OnMoved() => GameObject.NotifyMoved();
}
