namespace Vorrelin.Content;

/// <summary>A room: eight delay lines that feed each other and lose their treble as they go.</summary>
/// <param name="size">0 is dry and 1 a cavern.</param>
sealed class Reverb(float size)
{
    const float Brightness = 0.45f;

    /// <summary>Keeps a dying echo out of the tiny numbers, with which processors are very slow.</summary>
    const float Floor = 1e-12f;

    static readonly int[] Lengths = [1153, 1481, 1777, 2081, 2437, 2819, 3217, 3659];

    readonly float[][] lines = Array.ConvertAll(Lengths, length => new float[length]);
    readonly int[] positions = new int[Lengths.Length];
    readonly float[] echoes = new float[Lengths.Length];
    readonly float feedback = 0.7f + 0.24f * size;
    Filter rumble = new(220);

    public void AddTo(Span<float> stereo, ReadOnlySpan<float> send)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
                sum += echoes[line] += Brightness * (lines[line][positions[line]] - echoes[line]);

            var input = rumble.HighPass(send[i / 2] + Floor) + Floor;
            for (var line = 0; line < lines.Length; line++)
            {
                lines[line][positions[line]] = (line < 4 ? input : -input) + feedback * (echoes[line] - sum * 2 / lines.Length);
                if (++positions[line] == Lengths[line]) positions[line] = 0;
                stereo[i + line % 2] += 0.3f * size * echoes[line];
            }
        }
    }
}
