/*
 * ShockWave passes its calls to the engine's one ShockWaves list, so pausing and clearing affect
 * all waves together. Advance moves each wave's progress from 0 towards 1 and drops it there, and
 * Draw turns progress into a ripple's radius and strength.
 */
namespace Vorrelin.Platform;

/// <summary>Rings that bend the picture. Radius and size are fractions of the screen's height.</summary>
public static class ShockWave
{
    public static void Outward(Vector2 screenPoint, float speed, float maxRadius, float amplitude, float waveSize) =>
        Engine.Current.ShockWaves.Add(new(screenPoint, speed, maxRadius, amplitude, waveSize, Inward: false));

    public static void Inward(Vector2 screenPoint, float speed, float maxRadius, float amplitude, float waveSize) =>
        Engine.Current.ShockWaves.Add(new(screenPoint, speed, maxRadius, amplitude, waveSize, Inward: true));

    public static int Count => Engine.Current.ShockWaves.Count;

    public static void PauseAll() => Engine.Current.ShockWaves.Paused = true;

    public static void ResumeAll() => Engine.Current.ShockWaves.Paused = false;

    public static void RemoveAll() => Engine.Current.ShockWaves.Clear();
}

/// <summary>The waves that are running.</summary>
internal sealed class ShockWaves
{
    readonly List<Wave> waves = [];

    public bool Paused { get; set; }
    public int Count => waves.Count;

    public void Add(Wave wave) => waves.Add(wave);

    public void Clear()
    {
        waves.Clear();
        // Clearing also lifts a pause, so waves added afterwards run at once.
        Paused = false;
    }

    /// <summary>A wave of speed s is over in 1/s seconds.</summary>
    public void Advance()
    {
        // Paused waves keep their progress but are still drawn, so their rings stand still in the
        // picture.
        if (Paused) return;
        for (var i = 0; i < waves.Count; i++)
            waves[i] = waves[i] with { Progress = waves[i].Progress + waves[i].Speed * Time.Delta };
        waves.RemoveAll(static wave => wave.Progress >= 1);
    }

    public void Draw(DrawList list)
    {
        foreach (var wave in waves)
        {
            // At progress 0.25 with a maximum radius of 0.8, an outward ring is at 0.2 and an
            // inward one at 0.6; strength is 0.9375 of the amplitude, negated for inward.
            var radius = wave.MaxRadius * (wave.Inward ? 1 - wave.Progress : wave.Progress);
            var strength = wave.Amplitude * (1 - wave.Progress * wave.Progress);
            list.Ripples.Add(new Ripple(wave.Center, radius, wave.Size, wave.Inward ? -strength : strength));
        }
    }

    public readonly record struct Wave(
        Vector2 Center, float Speed, float MaxRadius, float Amplitude, float Size, bool Inward, float Progress = 0);
}
