namespace Vorrelin.Platform;

/// <summary>Pushes the free body on its object in every physics step.</summary>
public sealed class ConstantForce : Component
{
    public Vector3 Force { get; set; }

    /// <summary>Along the object's own axes.</summary>
    public Vector3 RelativeForce { get; set; }

    protected override void OnPhysicsStep()
    {
        if (Entity.Get<Body>() is { IsFree: true } body) body.AddForce(Force + Vector3.Transform(RelativeForce, Entity.Rotation));
    }
}
