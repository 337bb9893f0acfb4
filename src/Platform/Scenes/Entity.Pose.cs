/*
 * Keeps a pose as local position, rotation and scale, and derives the world pose from these and
 * the parents. A changed local value goes through MarkMoved, which marks the cached matrices of
 * the object and its descendants stale; the next read of Matrix rebuilds them from the parent
 * down. The world setters convert to local values and so take the same path. Drawing adds a lag
 * that places the object between physics steps.
 */
namespace Vorrelin.Platform;

// The world is left-handed: x right, y up, z away from the camera.
public sealed partial class Entity
{
    Matrix4x4 matrix;
    /// <summary>
    /// While this is set, it is set on the descendants too: a child clears its own flag only after
    /// reading its parent's Matrix.
    /// </summary>
    bool matrixIsStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            // An equal value leaves the cached matrices of the branch valid.
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Maths.Euler(LocalRotation);
        set => LocalRotation = Maths.Rotation(value);
    }

    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Matrix.Translation;
        set
        {
            // When the parent's matrix has no inverse, as with a scale of zero on one axis, the
            // assignment is dropped and the position stays.
            if (Parent == null) LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.Matrix, out var toLocal)) LocalPosition = Vector3.Transform(value, toLocal);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        // Solves parent * local = value for local; the conjugate is the inverse of a unit
        // quaternion.
        set => LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Maths.Euler(Rotation);
        set => Rotation = Maths.Rotation(value);
    }

    public Vector3 WorldScale => Parent == null ? LocalScale : Parent.WorldScale * LocalScale;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>From the object's own space to the world.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (matrixIsStale)
            {
                // Row vectors meet the leftmost matrix first: scale, rotation, translation, then
                // the parent's matrix.
                matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                matrix.Translation = LocalPosition;
                if (Parent != null) matrix *= Parent.Matrix;
                matrixIsStale = false;
            }
            return ref matrix;
        }
    }

    /// <summary>Where the object is drawn: between two physics steps if a body carries it.</summary>
    public Vector3 DrawnPosition => Position + DrawLag;

    public Matrix4x4 DrawnMatrix => Matrix with { Translation = Matrix.Translation + DrawLag };

    /// <summary>How far the last physics step moved this object.</summary>
    internal Vector3 StepTravel { get; set; }

    /// <summary>Changes whenever the world pose has changed since <see cref="Matrix"/> was last read.</summary>
    internal int PoseVersion { get; private set; }

    Vector3 DrawLag
    {
        get
        {
            var travel = Vector3.Zero;
            for (var entity = this; entity != null; entity = entity.Parent) travel += entity.StepTravel;
            // With a travel of 2 and a fraction of 0.25 the lag is -1.5, so the object is drawn a
            // quarter of the way along its last step.
            return travel * (Time.StepFraction - 1);
        }
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Maths.Rotation(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Maths.LookRotation(point - Position);

    /// <summary>Sets the local position and returns the object, for one-line templates.</summary>
    public Entity At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Entity At(Vector3 localPosition)
    {
        LocalPosition = localPosition;
        return this;
    }

    public Entity Turned(float x, float y, float z)
    {
        LocalEuler = new Vector3(x, y, z);
        return this;
    }

    public Entity Scaled(float scale)
    {
        LocalScale = new Vector3(scale);
        return this;
    }

    void MarkMoved()
    {
        // The descendants of a stale object are stale already, so the walk can stop. PoseVersion
        // therefore rises once, however many moves come between two reads of Matrix.
        if (matrixIsStale) return;
        matrixIsStale = true;
        PoseVersion++;
        foreach (var child in children) child.MarkMoved();
    }
}
