using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Vorrelin.Platform;

/// <summary>
/// Hands the bodies that move by forces to the solver, with the contacts that our own pass has found. The solver holds
/// no shapes, so a scene in which nothing tumbles never starts it.
/// </summary>
internal sealed class FreeBodies
{
    readonly List<Tumbler> tumblers = [];
    World? world;

    World World =>
        world ??= new World { SolveMode = Jitter2.SolveMode.Deterministic, Gravity = JVector.Zero, AllowDeactivation = false };

    /// <summary>Makes the solver, which allocates much, when a body that may tumble joins rather than when it first moves.</summary>
    public void Expect(Body body)
    {
        if (body.IsFree) _ = World;
    }

    /// <summary>Takes the body's pose and speeds as the game has left them.</summary>
    public void Include(Body body)
    {
        var tumbler = Find(body);
        if (tumbler == null)
        {
            tumbler = new Tumbler(body, World.CreateRigidBody());
            tumblers.Add(tumbler);
        }
        tumbler.Load();
    }

    public void Release(Body body)
    {
        if (Find(body) is not { } tumbler) return;
        tumblers.Remove(tumbler);
        World.Remove(tumbler.Rigid);
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>
    /// Empties the solver but keeps it: a new one takes megabytes, which in time would cost a full collection during a
    /// level.
    /// </summary>
    public void Clear()
    {
        tumblers.Clear();
        world?.Clear();
    }

    public void Resist(Piece piece, Piece other, in Overlap overlap)
    {
        var rival = other.Owner.Body is { } body ? Find(body) : null;
        if (rival != null && other.Id < piece.Id) return;
        var normal = (JVector)(-overlap.Normal);
        var manifold = new CollisionManifold();
        manifold.BuildManifold(piece, other, JQuaternion.Identity, JQuaternion.Identity, JVector.Zero, JVector.Zero,
            overlap.OnFirst, overlap.OnSecond, normal);
        World.RegisterContact(piece.Id, other.Id, Find(piece.Owner.Body!)!.Rigid, rival?.Rigid ?? World.NullBody,
            normal, ref manifold);
    }

    public void Step()
    {
        if (tumblers.Count == 0) return;
        World.Step(Time.Step, multiThread: false);
        foreach (var tumbler in tumblers) tumbler.Store();
    }

    Tumbler? Find(Body body)
    {
        foreach (var tumbler in tumblers)
            if (tumbler.Body == body) return tumbler;
        return null;
    }

    sealed class Tumbler
    {
        readonly Vector3 centerOfMass;
        (Vector3, Quaternion)? storedPose;

        /// <summary>The mass is spread evenly through the box around the body's solids.</summary>
        public Tumbler(Body body, RigidBody rigid)
        {
            Body = body;
            Rigid = rigid;
            var unturn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(body.Entity.Rotation));
            var toBody = Matrix4x4.CreateTranslation(-body.Entity.Position) * unturn;
            var box = body.Colliders.Where(collider => !collider.IsTrigger).SelectMany(collider => collider.Pieces!)
                .Select(piece => piece.Solid.Transformed(toBody).Bounds)
                .DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One)).Aggregate((a, b) => a.Including(b));
            centerOfMass = box.Center;

            var squares = Vector3.Max(box.Size * box.Size, new Vector3(0.01f)) * body.Mass / 12;
            var inertia = JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
            rigid.SetMassInertia(inertia, body.Mass);
            rigid.Friction = body.Friction;
            rigid.Restitution = body.Bounciness;
            rigid.Damping = (0, 0.001f);
            var motion = body.StaysInPlane ? MotionAxes.PlaneXY : MotionAxes.All;
            rigid.AllowedMotion = body.FreezeRotation ? motion & MotionAxes.Linear : motion;
        }

        public Body Body { get; }
        public RigidBody Rigid { get; }

        public void Load()
        {
            var entity = Body.Entity;
            if (storedPose != (entity.Position, entity.Rotation))
            {
                Rigid.Position = entity.Position + Vector3.Transform(centerOfMass, entity.Rotation);
                Rigid.Orientation = entity.Rotation;
            }
            var pull = Body.UseGravity ? Physics.Gravity * Body.GravityScale * Time.Step : 0;
            Rigid.Velocity = Body.Velocity - Vector3.UnitY * pull;
            var twist = JVector.Transform(Body.PendingTwist, Rigid.Data.InverseInertiaWorld);
            Rigid.AngularVelocity = (JVector)Body.AngularVelocity + twist;
            Body.PendingTwist = Vector3.Zero;
        }

        public void Store()
        {
            var entity = Body.Entity;
            var before = entity.Position;
            entity.Rotation = Rigid.Orientation;
            entity.Position = (Vector3)Rigid.Position - Vector3.Transform(centerOfMass, entity.Rotation);
            entity.StepTravel += entity.Position - before;
            storedPose = (entity.Position, entity.Rotation);
            Body.Velocity = Rigid.Velocity;
            Body.AngularVelocity = Rigid.AngularVelocity;
        }
    }
}
