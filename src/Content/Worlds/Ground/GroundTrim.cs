/*
 * Builds the covering of one top edge as three surfaces: a light cap, a scalloped front and a
 * fringe below it. Hem lists the stitches along the edge, with Scallops giving their droop, and
 * Place turns a stitch into a point and a normal. Both hems draw from the same dice, so making the
 * fringe's first would change the shape of both.
 */
namespace Vorrelin.Content;

/// <summary>
/// The grass, snow or sand on one cell: level with the floor, and hanging in scallops over the front and any end.
/// </summary>
sealed class GroundTrim(GroundEdge top, GroundStyle style, bool endsLeft, bool endsRight)
{
    const float Front = -Terrain.Depth / 2, Back = Terrain.Depth / 2;
    const float Overhang = 0.2f;
    const float Thickness = 0.42f;
    const float FringeThickness = 0.66f;
    const float CornerRadius = 0.24f;

    readonly Dice dice = new(Maths.RoundToInt(top.To.X), Maths.RoundToInt(top.To.Y));

    public void Sculpt(MeshBuilder mesh)
    {
        var hem = Hem(style.Lobes);
        mesh.Surface(style.Trim.Lighter(0.16f), 2, hem.Count - 1, (row, i) => row switch
        {
            0 => (Place(hem[i], -0.1f, 0).Point with { Z = Back }, new Vector3(top.Normal, 0)),
            1 => Place(hem[i], -0.1f, 0, rise: 1),
            _ => Place(hem[i], Overhang - 0.04f, 0.12f, rise: 0.5f),
        });
        // The first row repeats the cap's last, point and normal alike, so the two colours join
        // without a gap.
        mesh.Surface(style.Trim, 2, hem.Count - 1, (row, i) => row switch
        {
            0 => Place(hem[i], Overhang - 0.04f, 0.12f, rise: 0.5f),
            1 => Place(hem[i], Overhang, Thickness + hem[i].Droop - 0.1f),
            _ => Place(hem[i], 0.04f, Thickness + hem[i].Droop, rise: -0.6f),
        });

        // One lobe more keeps the fringe's inner cusps off the trim's. Its upper edge, at a drop
        // of 0.32, stays hidden because the trim reaches down at least 0.42.
        var fringe = Hem(style.Lobes + 1);
        mesh.Surface(style.Fringe, 1, fringe.Count - 1, (row, i) =>
            Place(fringe[i], 0.04f, row == 0 ? Thickness - 0.1f : FringeThickness + fringe[i].Droop));
    }

    /// <summary>A point some way out from the ground's side and down from its top. On a slope the trim is sheared.</summary>
    (Vector3 Point, Vector3 Normal) Place(Stitch stitch, float outward, float drop, float rise = 0)
    {
        var plan = stitch.At + stitch.Out * (CornerRadius + outward);
        // The edge runs from right to left, so To is its left end. Past either end the clamp holds
        // that end's height.
        var height = float.Lerp(top.To.Y, top.From.Y, Maths.Clamp01((plan.X - top.To.X) / Terrain.Cell));
        // A rise of 1 leaves just the top's normal, 0 just the outward one, and -0.6 points mostly
        // down.
        var normal = new Vector3(stitch.Out.X, 0, stitch.Out.Y) * (1 - MathF.Abs(rise)) + new Vector3(top.Normal, 0) * rise;
        return (new Vector3(plan.X, height - drop, plan.Y), normal);
    }

    /// <summary>The trim's edge seen from above, in x and z, from left to right.</summary>
    List<Stitch> Hem(int lobes)
    {
        // An end is set in by the radius that Place adds again; otherwise the hem runs to the
        // cell's border to meet the next one.
        var left = new Vector2(top.To.X + (endsLeft ? CornerRadius : 0), Front + CornerRadius);
        var right = new Vector2(top.From.X - (endsRight ? CornerRadius : 0), Front + CornerRadius);
        var hem = new List<Stitch>();
        if (endsLeft)
            hem.AddRange(
                [.. Scallops(left with { Y = Back }, left, -Vector2.UnitX, 2), new(left, Outlines.Polar(225, 1), 0.04f)]);
        hem.AddRange(Scallops(left, right, -Vector2.UnitY, lobes));
        if (endsRight)
            hem.AddRange([new(right, Outlines.Polar(315, 1), 0.04f),
                .. Scallops(right, right with { Y = Back }, Vector2.UnitX, 2)]);
        return hem;
    }

    IEnumerable<Stitch> Scallops(Vector2 from, Vector2 to, Vector2 outward, int lobes)
    {
        var steps = lobes > 2 ? 4 : 5;
        yield return new Stitch(from, outward, 0);
        for (var lobe = 0; lobe < lobes; lobe++)
        {
            // The product of two draws favours short scallops: on average it lies a quarter of the
            // way from Min to Max.
            var droop = float.Lerp(style.Droop.Min, style.Droop.Max, dice.Next() * dice.Next());
            for (var step = 1; step <= steps; step++)
            {
                // Half a turn for each lobe: the droop returns to zero at the cusps, so lobes of
                // unequal depth still join.
                var angle = 180f * step / steps;
                yield return new Stitch(Vector2.Lerp(from, to, (lobe + (1 - Maths.Cos(angle)) / 2) / lobes),
                    outward, droop * Maths.Sin(angle));
            }
        }
    }

    readonly record struct Stitch(Vector2 At, Vector2 Out, float Droop);
}
