/*
 * Records the object's drawn position each late frame it has changed, newest first, and draws a
 * band through the record. Points and times are parallel lists, so every insertion or removal must
 * touch both.
 */
using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <summary>The path that its object took in the last moments; the band starts at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    readonly List<Vector3> points = new(64);
    readonly List<double> times = new(64);

    public float Seconds { get; set; } = 0.25f;

    protected override void OnDisable()
    {
        points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        if (points.Count == 0 || points[0] != Entity.DrawnPosition)
        {
            points.Insert(0, Entity.DrawnPosition);
            times.Insert(0, Time.Now);
        }
        // The oldest entries are last, so trimming stops at the first one young enough; a resting
        // object's trail shrinks away.
        while (times.Count > 0 && Time.Now - times[^1] > Seconds)
        {
            points.RemoveAt(points.Count - 1);
            times.RemoveAt(times.Count - 1);
        }
    }

    internal override void Draw(DrawList list) => DrawThrough(list, CollectionsMarshal.AsSpan(points));
}
