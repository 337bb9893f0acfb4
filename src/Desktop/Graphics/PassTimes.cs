using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vorrelin.Desktop;

/// <summary>
/// Times each pass of the renderer on its own: how long this thread takes to send it, and how long the driver then takes
/// to draw it. It waits for the driver after every pass, so the passes add up to more than a frame takes without it.
/// </summary>
public sealed class PassTimes
{
    readonly Dictionary<string, Pass> passes = [];
    long mark;

    /// <summary>Each pass in the order that a frame draws it, with its median times in milliseconds.</summary>
    public IEnumerable<(string Name, double Sending, double Drawing, double Triangles)> Medians =>
        passes.Select(pass => (pass.Key, Median(pass.Value.Sending), Median(pass.Value.Drawing), pass.Value.Triangles.Average()));

    internal void Begin(GL gl)
    {
        gl.Finish();
        mark = Stopwatch.GetTimestamp();
    }

    internal void End(GL gl, string name, int triangles)
    {
        var sent = Stopwatch.GetTimestamp();
        gl.Finish();
        var drawn = Stopwatch.GetTimestamp();
        if (!passes.TryGetValue(name, out var pass)) passes[name] = pass = new Pass();
        pass.Sending.Add(Stopwatch.GetElapsedTime(mark, sent).TotalMilliseconds);
        pass.Drawing.Add(Stopwatch.GetElapsedTime(sent, drawn).TotalMilliseconds);
        pass.Triangles.Add(triangles);
        mark = drawn;
    }

    static double Median(List<double> samples) => samples.Order().ElementAt(samples.Count / 2);

    sealed class Pass
    {
        public List<double> Sending { get; } = [];
        public List<double> Drawing { get; } = [];
        public List<double> Triangles { get; } = [];
    }
}
