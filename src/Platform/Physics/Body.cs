namespace Vorrelin.Platform;

/// <summary>
/// Makes the colliders of its object and its descendants take part in contacts. A body is kinematic (moved by code,
/// passing through everything), steered (moved by code, stopped by solids) or free (moved by forces).
/// </summary>
public sealed class Body : Component
{
    Vector3? requested;

    public bool IsKinematic { get; set; }

    /// <summary>Unless it is kinematic, it goes where <see cref="MoveTo"/> asks as far as solids let it, in x and y.</summary>
    public bool IsSteered { get; init; }

    public bool UseGravity { get; set; }
    public float GravityScale { get; set; } = 1;
    public float Mass { get; init; } = 1;
    public float Friction { get; init; } = 0.6f;
    public float Bounciness { get; init; }
    public bool FreezeRotation { get; init; }

    /// <summary>A free body keeps its z and turns about z only.</summary>
    public bool StaysInPlane { get; init; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Where the body will be: its object follows in the next simulation, and until then keeps its old place.</summary>
    public Vector3 Position => requested ?? Entity.Position;

    internal bool IsFree => !IsKinematic && !IsSteered;
    internal List<Collider> Colliders { get; } = [];
    internal Vector3 PendingTwist { get; set; }

    public void MoveTo(Vector3 position) => requested = position;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(Vector3 impulse) => PendingTwist += impulse;

    /// <summary>Pushes for one physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.Step);

    /// <summary>Twists for one physics step.</summary>
    public void AddTorque(Vector3 torque) => AddAngularImpulse(torque * Time.Step);

    internal Vector3 TakeRequest()
    {
        var position = Position;
        requested = null;
        return position;
    }

    protected override void OnEnable() => Engine.Current.Physics.Add(this);

    protected override void OnDisable()
    {
        Entity.StepTravel = Vector3.Zero;
        Engine.Current.Physics.Remove(this);
    }
}
