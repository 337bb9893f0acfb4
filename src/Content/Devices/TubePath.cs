namespace Vorrelin.Content;

/// <summary>The joints of a tube in the world, from its mouth to its exit.</summary>
public sealed class TubePath
{
    const float ShortestLeg = 2 * Terrain.Cell;

    /// <summary>How far she can run past a joint in the longest frame, before its pull brings her back.</summary>
    const float Overrun = TubeNode.tubeSpeed * Time.LongestFrame + 1;

    readonly Placement at;

    public TubePath(Placement at)
    {
        this.at = at;
        Joints = [at.Center, .. at.Path("path").Select(offset => at.Center + offset)];
        if (Joints.Length < 2) throw at.Error("this tube does not end: it needs a path, such as path=0,3;8,3");
    }

    public Vector3[] Joints { get; }
    public int Last => Joints.Length - 1;

    /// <summary>The way in which she leaves a joint.</summary>
    public Vector3 Heading(int joint) => joint == Last ? Heading(joint - 1) : (Joints[joint + 1] - Joints[joint]).Normalized();

    /// <summary>Rejects a path on which a ride could stall or go astray.</summary>
    public void Check()
    {
        for (var leg = 0; leg < Last; leg++) CheckLeg(leg);
        if (IsBlocked(Joints[Last] + Heading(Last) * Terrain.Cell))
            throw at.Error("this tube does not end: its exit faces the ground");

        foreach (var other in at.Others("tube").Select(tube => new TubePath(tube)).Append(this))
            for (var joint = 0; joint <= other.Last; joint++) CheckClearOf(other, joint);
    }

    void CheckLeg(int leg)
    {
        var span = Joints[leg + 1] - Joints[leg];
        var name = $"leg {leg + 1} of this tube";
        if (span.X != 0 && span.Y != 0) throw at.Error($"{name} must run along a row or a column");
        if (span.Length() < ShortestLeg) throw at.Error($"{name} must be at least {ShortestLeg / Terrain.Cell} cells long");
        if (leg > 0 && MathF.Abs(Vector3.Dot(Heading(leg), Heading(leg - 1))) > 0.5f)
            throw at.Error($"{name} must turn left or right");
        for (var along = 0f; along <= span.Length(); along += Terrain.Cell / 2)
            if (IsBlocked(Joints[leg] + Heading(leg) * along)) throw at.Error($"{name} runs into the ground");
    }

    /// <summary>Any joint that she touches takes her. Overrunning into a later one of her own tube only cuts a corner.</summary>
    void CheckClearOf(TubePath other, int joint)
    {
        var point = other.Joints[joint];
        for (var leg = 0; leg < Last; leg++)
        {
            if (other == this && (joint == leg || joint == leg + 1)) continue;
            var (from, to) = (Joints[leg], Joints[leg + 1]);
            var onLeg = new Bounds(from, from).Including(to).Grown(1).Contains(point);
            var onward = leg + 1 == Last ? Heading(leg) : Heading(leg) + Heading(leg + 1);
            var overrun = new Bounds(to, to).Including(to + onward * Overrun).Grown(0.5f);
            var leadsAstray = joint > 0 && (other != this || joint < leg);
            if (onLeg || (leadsAstray && overrun.Contains(point)))
                throw at.Error($"leg {leg + 1} of this tube passes or ends too near another bend or end of a tube");
        }
    }

    bool IsBlocked(Vector3 point)
    {
        var terrain = at.Level.Terrain;
        var cell = terrain.ToGrid(point);
        return terrain[(int)MathF.Floor(cell.X + 0.5f), (int)MathF.Floor(cell.Y)] != Tile.Air;
    }
}
