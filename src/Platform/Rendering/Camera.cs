namespace Vorrelin.Platform;

/// <summary>The eye of the scene; it looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>World units of sway per unit of amplitude, at the distance of the play plane.</summary>
    const float ShakeReach = 0.5f;

    float shakeLeft, shakeAmplitude, shakeFrequency, shakePhase;
    bool shakeInRealTime;

    public static Camera Main => Current ?? throw new ContentException($"{Scene.Name} has no camera");

    /// <summary>The vertical angle of the view, in degrees.</summary>
    public float FieldOfView { get; set; } = 28;

    public float Aspect => Screen.Aspect;
    public bool IsShaking => shakeLeft > 0;
    public View View => new(Entity.Position + Sway, Entity.Rotation, FieldOfView, Aspect);

    internal static Camera? Current => Engine.Current.Camera is { IsRunning: true } current ? current : null;

    /// <summary>The point of the plane z = 0 in the middle of the view.</summary>
    public Vector2 PlayPlaneFocus =>
        (Entity.Position - Entity.Forward * Entity.Position.Z / MathF.Max(Entity.Forward.Z, 0.1f)).Xy();

    Vector3 Sway => IsShaking
        ? (Entity.Right * MathF.Sin(shakePhase * 1.3f + 1) + Entity.Up * MathF.Sin(shakePhase)) * shakeAmplitude * ShakeReach
        : Vector3.Zero;

    /// <summary>Shakes the main camera, in place of any shake that is running.</summary>
    public static void Shake(float duration, float amplitude, float frequency, bool realTime = false)
    {
        var camera = Main;
        camera.shakeLeft = duration;
        camera.shakeAmplitude = amplitude;
        camera.shakeFrequency = frequency;
        camera.shakeInRealTime = realTime;
    }

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 WorldToScreen(Vector3 point) => View.Project(point) * Screen.Size;

    protected override void OnEnable() => Engine.Current.Camera = this;

    // Counted down before the handlers that start shakes, so that the briefest shake shows for a frame.
    internal void AdvanceShake()
    {
        var delta = shakeInRealTime ? Time.RealDelta : Time.Delta;
        shakeLeft = MathF.Max(0, shakeLeft - delta);
        shakePhase = (shakePhase + delta * shakeFrequency) % (20 * MathF.Tau);
    }
}
