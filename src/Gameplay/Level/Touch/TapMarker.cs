namespace Vorrelin.Gameplay;

/// <summary>Plays its animator at each tap, and makes its children count in pixels, as <see cref="moveToClick"/> does.</summary>
[Plays("Tap")]
public sealed class TapMarker : Component
{
    protected override void OnFrame()
    {
        if (!Input.Pointer.Pressed || Input.Pointer.IsOverInterface) return;
        Entity.Scaled(1 / Canvas.Scale);
        Entity.Get<Animator>().Play("Tap", 0);
    }
}
