namespace Vorrelin.Gameplay;

/// <summary>Turns a head a little way after the heroine. Its face is on its +x side: a yaw of 90 meets the camera.</summary>
public sealed class lookAtTarget : Component
{
    const float LeastYaw = 68, GreatestYaw = 114;

    public Entity? target;

    /// <summary>Pointed straight at the target to find the yaw.</summary>
    public required Entity obj;

    protected override void OnStart() => target = Scene.Find(Names.Heroine);

    protected override void OnFrame()
    {
        if (target == null) return;
        obj.LookAt(target.Position);
        Entity.Euler = new Vector3(0, Math.Clamp(obj.Euler.Y - 90, LeastYaw, GreatestYaw), 0);
    }
}
