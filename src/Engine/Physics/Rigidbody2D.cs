using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// A rigid body. Its pose drives the object's transform after each step; a transform moved by code
/// teleports the body before the next step. Angles are degrees, angular velocity degrees per second.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>Dynamic, kinematic or static.</summary>
    [SerializeField]
    private RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;

    /// <summary>Mass in kilograms; 0 means computed from the colliders' density.</summary>
    [SerializeField]
    private float mass = 1f;

    /// <summary>Linear drag, 1/s.</summary>
    [SerializeField]
    private float linearDrag;

    /// <summary>Angular drag, 1/s.</summary>
    [SerializeField]
    private float angularDrag = 0.05f;

    /// <summary>Multiplier of world gravity; 0 floats.</summary>
    [SerializeField]
    private float gravityScale = 1f;

    [SerializeField]
    private RigidbodyConstraints2D constraints;

    [SerializeField]
    private bool isBullet;

    private Vector2 frozenPosition;
    private float frozenAngle;

    // Holds frozen position axes inside the solver, so that what rests on a frozen body meets an immovable one.
    private Joint? freezeJoint;

    // Velocities given before the body exists (an inactive object), applied when it is made.
    private Vector2 startVelocity;
    private float startAngularVelocity;

    internal Body? Body { get; set; }

    internal PhysicsWorld? World { get; set; }

    internal bool PoseDirty { get; set; } = true;

    internal bool HasMoveTarget { get; set; }

    internal Vector2 MoveTarget { get; set; }

    internal bool HasRotationTarget { get; set; }

    internal float RotationTarget { get; set; }

    internal int Depth { get; set; }

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            if (Body is not null)
            {
                Body.BodyType = ToAether(value);
                ApplyMass();
                CaptureFrozenPose();
            }
        }
    }

    public float Mass
    {
        get => Body is not null && bodyType == RigidbodyType2D.Dynamic ? Body.Mass : mass;
        set
        {
            mass = value;
            ApplyMass();
        }
    }

    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = value;
            if (Body is not null)
            {
                Body.LinearDamping = value;
            }
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = value;
            if (Body is not null)
            {
                Body.AngularDamping = value;
            }
        }
    }

    public float GravityScale
    {
        get => gravityScale;
        set
        {
            gravityScale = value;
            if (Body is not null)
            {
                Body.IgnoreGravity = value != 1f;
            }
        }
    }

    /// <summary>Frozen axes keep their value; the body still collides.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is not null)
            {
                // Aether recomputes the mass from densities when this changes.
                Body.FixedRotation = (value & RigidbodyConstraints2D.FreezeRotation) != 0;
                ApplyMass();
            }

            CaptureFrozenPose();
        }
    }

    /// <summary>Continuous collision against other moving bodies, for fast small parts.</summary>
    public bool IsBullet
    {
        get => isBullet;
        set
        {
            isBullet = value;
            if (Body is not null)
            {
                Body.IsBullet = value;
            }
        }
    }

    public Vector2 Velocity
    {
        get => Body?.LinearVelocity.ToN() ?? startVelocity;
        set
        {
            SyncWorld();
            if (Body is not null)
            {
                Body.LinearVelocity = value.ToA();
            }
            else
            {
                startVelocity = value;
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? startAngularVelocity : Body.AngularVelocity * GameMath.Rad2Deg;
        set
        {
            SyncWorld();
            if (Body is not null)
            {
                Body.AngularVelocity = value * GameMath.Deg2Rad;
            }
            else
            {
                startAngularVelocity = value;
            }
        }
    }

    /// <summary>World position of the body's origin.</summary>
    public Vector2 Position => Body?.Position.ToN() ?? Transform.Position.Xy();

    /// <summary>World rotation, degrees.</summary>
    public float Rotation => Body is null ? Transform.Angle : Body.Rotation * GameMath.Rad2Deg;

    public Vector2 WorldCenterOfMass => Body?.WorldCenter.ToN() ?? Transform.Position.Xy();

    public bool IsAwake => Body?.Awake ?? false;

    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready())
        {
            return;
        }

        if (mode == ForceMode2D.Force)
        {
            Body!.ApplyForce(force.ToA(), Body.WorldCenter);
        }
        else
        {
            Body!.ApplyLinearImpulse(force.ToA());
        }
    }

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force) =>
        AddForce(GameMath.Rotate(force, Rotation), mode);

    public void AddForceAtPosition(Vector2 force, Vector2 worldPoint, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready())
        {
            return;
        }

        if (mode == ForceMode2D.Force)
        {
            Body!.ApplyForce(force.ToA(), worldPoint.ToA());
        }
        else
        {
            Body!.ApplyLinearImpulse(force.ToA(), worldPoint.ToA());
        }
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!Ready())
        {
            return;
        }

        if (mode == ForceMode2D.Force)
        {
            Body!.ApplyTorque(torque);
        }
        else
        {
            Body!.ApplyAngularImpulse(torque);
        }
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> through the solver in the next step: for that step it gets the
    /// velocity that reaches the target, without gravity or drag; contacts and joints still push back.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        MoveTarget = position;
        HasMoveTarget = true;
    }

    /// <summary>Turns the body to <paramref name="degrees"/> through the solver in the next step.</summary>
    public void MoveRotation(float degrees)
    {
        RotationTarget = degrees;
        HasRotationTarget = true;
    }

    public Vector2 GetPointVelocity(Vector2 worldPoint) => Body?.GetLinearVelocityFromWorldPoint(worldPoint.ToA()).ToN() ?? Vector2.Zero;

    public Vector2 GetRelativePoint(Vector2 local) => Body?.GetWorldPoint(local.ToA()).ToN() ?? Transform.TransformPoint(new Vector3(local, 0f)).Xy();

    public void WakeUp()
    {
        if (Body is not null)
        {
            Body.Awake = true;
        }
    }

    protected override void Awake() => Runtime.Physics.Register(this);

    protected override void OnEnable() => Runtime.Physics.SetEnabled(this, true);

    protected override void OnDisable() => Runtime.Physics.SetEnabled(this, false);

    protected override void OnDestroy() => Runtime.Physics.Unregister(this);

    internal void CreateBody(World world)
    {
        var pos = Transform.Position.Xy();
        Body = world.CreateBody(pos.ToA(), Transform.Angle * GameMath.Deg2Rad, ToAether(bodyType));
        Body.Tag = this;
        Body.LinearDamping = linearDrag;
        Body.AngularDamping = angularDrag;
        Body.IgnoreGravity = gravityScale != 1f;
        Body.FixedRotation = (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        Body.IsBullet = isBullet;
        Body.Enabled = IsActiveAndEnabled;
        Body.LinearVelocity = startVelocity.ToA();
        Body.AngularVelocity = startAngularVelocity * GameMath.Deg2Rad;
        CaptureFrozenPose();
        PoseDirty = false;
    }

    /// <summary>Sets the mass and scales the shapes' inertia to it, keeping the centre of mass.</summary>
    internal void ApplyMass()
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        Body.ResetMassData();
        if (mass <= 0f || Body.Mass <= 0f)
        {
            return;
        }

        var autoMass = Body.Mass;
        var c = Body.LocalCenter.ToN();
        var centralInertia = Body.Inertia - (autoMass * c.LengthSquared());
        Body.Mass = mass;
        if (!Body.FixedRotation)
        {
            Body.Inertia = (centralInertia * mass / autoMass) + (mass * c.LengthSquared());
        }
    }

    internal void CaptureFrozenPose()
    {
        frozenPosition = Position;
        frozenAngle = Rotation;
        PinFrozenAxes();
    }

    /// <summary>
    /// Joins a body with frozen position axes to the ground where it is: a pin for both axes, a line along the free
    /// axis for one. <see cref="EnforceConstraints"/> then only removes the solver's small drift.
    /// </summary>
    private void PinFrozenAxes()
    {
        if (freezeJoint?.World is { } oldWorld)
        {
            oldWorld.Remove(freezeJoint);
        }

        freezeJoint = null;
        var frozen = constraints & RigidbodyConstraints2D.FreezePosition;
        if (Body?.World is not { } world || frozen == 0 || bodyType != RigidbodyType2D.Dynamic)
        {
            return;
        }

        var anchor = Body.Position;
        var ground = Runtime.Physics.Ground;
        freezeJoint = frozen == RigidbodyConstraints2D.FreezePosition
            ? new RevoluteJoint(ground, Body, anchor, true)
            : new WheelJoint(ground, Body, anchor, frozen == RigidbodyConstraints2D.FreezePositionY ? new(1f, 0f) : new(0f, 1f), true);
        world.Add(freezeJoint);
    }

    /// <summary>Holds the frozen axes where they were; called after each step.</summary>
    internal void EnforceConstraints()
    {
        if (Body is null || (constraints & RigidbodyConstraints2D.FreezePosition) == 0)
        {
            return;
        }

        var p = Body.Position.ToN();
        var v = Body.LinearVelocity.ToN();
        if ((constraints & RigidbodyConstraints2D.FreezePositionX) != 0)
        {
            p.X = frozenPosition.X;
            v.X = 0f;
        }

        if ((constraints & RigidbodyConstraints2D.FreezePositionY) != 0)
        {
            p.Y = frozenPosition.Y;
            v.Y = 0f;
        }

        var ap = p.ToA();
        Body.SetTransformIgnoreContacts(ref ap, (constraints & RigidbodyConstraints2D.FreezeRotation) != 0 ? frozenAngle * GameMath.Deg2Rad : Body.Rotation);
        Body.LinearVelocity = v.ToA();
    }

    private bool Ready()
    {
        SyncWorld();
        return Body is not null && Body.Enabled;
    }

    /// <summary>Makes the body if it is due, so that what is set right after creation reaches it.</summary>
    private void SyncWorld()
    {
        if (Awoken && !IsDestroyed)
        {
            Runtime.Physics.Sync();
        }
    }

    private static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
