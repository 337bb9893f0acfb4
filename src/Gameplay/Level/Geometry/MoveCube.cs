namespace Vorrelin.Gameplay;

/// <summary>A development prop that slides over the floor by the input axes.</summary>
public sealed class MoveCube : Component
{
    public float speed = 100;
    public Body rb = null!;
    public Vector3 movement;

    protected override void OnStart() => rb = Entity.Get<Body>();

    protected override void OnFrame() => movement = new Vector3(Input.Axis("Horizontal"), 0, Input.Axis("Vertical")).Normalized();

    protected override void OnPhysicsStep() => rb.Velocity = movement * speed * Time.Step;
}
