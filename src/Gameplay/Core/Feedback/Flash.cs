/*
 * Trigger shows the image at full alpha and sets go; OnFrame holds it, fades it out, then clears
 * go and timer so that the next Trigger starts afresh.
 */
namespace Vorrelin.Gameplay;

/// <summary>Flashes the full-screen image on its object, in real time.</summary>
public sealed class Flash : Component
{
    public float duration = 0.01f;
    public float fadeDuration = 0.05f;

    float timer;
    bool go;

    public void Trigger()
    {
        // A call during a flash neither restarts nor extends it.
        if (Timers.Once(ref go, true)) Show(1);
    }

    protected override void OnFrame()
    {
        if (!go) return;
        if (timer >= duration + fadeDuration)
        {
            go = false;
            timer = 0;
            Show(0);
            return;
        }
        if (timer > duration) Show(1 - Maths.Clamp01(timer / fadeDuration));
        timer += Time.RealDelta;
    }

    void Show(float alpha)
    {
        var image = Entity.Get<Image>();
        image.Color = image.Color.WithAlpha(alpha);
    }
}
