namespace Vorrelin.Platform;

/// <summary>
/// Fills an interleaved stereo buffer from a frame on. A read never runs past the end of the sound, and one at frame 0
/// straight after the last frame means that the sound loops.
/// </summary>
public delegate void AudioStream(int frame, Span<float> stereo);

/// <summary>A long sound that is made as it plays.</summary>
public interface IStreamedSound
{
    int Frames { get; }

    /// <summary>Starts one playing of the sound.</summary>
    AudioStream Open();
}
