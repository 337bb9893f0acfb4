namespace Vorrelin.Platform;

/// <summary>Eases the field of view of the camera on its object.</summary>
public sealed class CameraZoom : Component
{
    float from, to, elapsed, seconds;
    bool inRealTime, zooming;

    /// <summary>Goes to a field of view and stays there.</summary>
    public void Set(float fieldOfView, float transition, bool realTime)
    {
        from = Entity.Get<Camera>().FieldOfView;
        to = fieldOfView;
        elapsed = 0;
        seconds = transition;
        inRealTime = realTime;
        zooming = true;
    }

    protected override void OnLateFrame()
    {
        if (!zooming) return;
        elapsed += inRealTime ? Time.RealDelta : Time.Delta;
        zooming = elapsed < seconds;
        Entity.Get<Camera>().FieldOfView = zooming ? float.Lerp(from, to, Ease.InOutQuad.At(elapsed / seconds)) : to;
    }
}
