/*
 * Steps the object's image through five textures, one for each lap of FrameTime.
 */
namespace Vorrelin.Gameplay;

/// <summary>The five-frame loop on a map's character button.</summary>
public sealed class possumIcon : Component
{
    const float FrameTime = 0.1f;

    public required Texture frame1, frame2, frame3, frame4, frame5;
    public float timer;

    int count;

    protected override void OnFrame()
    {
        if (!Timers.Lap(ref timer, FrameTime)) return;
        ReadOnlySpan<Texture> frames = [frame1, frame2, frame3, frame4, frame5];
        // Advanced before use, so the first lap shows frame2; after index 4 it wraps to 0, frame1.
        count = (count + 1) % frames.Length;
        Entity.Get<Image>().Sprite = frames[count];
    }
}
