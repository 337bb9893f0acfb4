namespace Vorrelin.Platform;

public enum PlatformKind { Desktop, Android, Ios, Switch, Web }

public enum HapticImpact { Soft, Light, Medium, Heavy }

/// <summary>What the engine answers when the game asks where it runs.</summary>
public sealed record HostOptions
{
    public required string DataFolder { get; init; }
    public PlatformKind Platform { get; init; }
    public SystemLanguage Language { get; init; }
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public int Seed { get; init; }
}

/// <summary>Drives an <see cref="Engine"/>: feeds <see cref="Input"/>, calls its frames and stands for the machine.</summary>
public abstract class Host(HostOptions options)
{
    public HostOptions Options { get; } = options;
    public Preferences Preferences { get; } = new(Path.Combine(options.DataFolder, "preferences.ini"));
    public Advertising Ads { get; } = new();
    public bool QuitRequested { get; set; }

    /// <summary>A handler threw. The frame goes on with the next one.</summary>
    public abstract void Fault(string where, Exception exception);

    public abstract void Log(string line);

    /// <summary>Something the player should hear of even when nothing else is printed.</summary>
    public virtual void Warn(string line) => Log(line);

    public virtual void SceneLoaded(string name) { }

    /// <summary>A physics step has moved every body; <see cref="Physics.Bodies"/> are where it left them.</summary>
    public virtual void PhysicsStepped() { }

    public virtual void Haptic(HapticImpact impact) { }
    public virtual void SetCursor(bool visible, bool locked) { }
    public virtual void ReleaseUnusedAssets() { }

    /// <summary>The game wants to fill the host's screen with a picture of this many pixels.</summary>
    public virtual void SetResolution(int width, int height) { }
}
