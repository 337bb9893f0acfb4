namespace Vorrelin.Content;

/// <summary>Something that a score's voice can play.</summary>
public abstract class Instrument
{
    /// <summary>The seconds between the notes of a chord.</summary>
    public float Strum { get; init; }

    /// <summary>How much of it goes into the room.</summary>
    public float Wetness { get; init; } = 1;

    /// <summary>How long a note sounds, its tail included.</summary>
    internal abstract int FramesOf(Note note);

    /// <summary>Adds a stretch of a note to a buffer, which has a vector's worth of room to spare.</summary>
    internal abstract void Play(Note note, int age, int count, Span<float> mono);
}
