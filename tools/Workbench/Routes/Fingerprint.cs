namespace Vorrelin.Workbench;

/// <summary>
/// A hash of every body's pose and speeds after every physics step. Two builds that print the same fingerprints for the
/// same routes played the same game, down to the last bit; a change that is meant to make the game faster must keep them.
/// </summary>
public sealed class Fingerprint
{
    const ulong Basis = 14695981039346656037;
    const ulong Prime = 1099511628211;

    ulong hash = Basis;

    /// <summary>The fingerprint so far; the next one begins afresh.</summary>
    public string Take()
    {
        var taken = $"{hash:x16}";
        hash = Basis;
        return taken;
    }

    public void Watch(HeadlessHost host) => host.Stepped = AddStep;

    void AddStep()
    {
        var bodies = Physics.Bodies;
        Add(bodies.Count);
        for (var i = 0; i < bodies.Count; i++)
        {
            var (body, entity) = (bodies[i], bodies[i].Entity);
            Add(entity.Position);
            Add(body.Velocity);
            Add(body.AngularVelocity);
            var turn = entity.Rotation;
            Add(new Vector3(turn.X, turn.Y, turn.Z));
            Add(BitConverter.SingleToInt32Bits(turn.W));
        }
    }

    void Add(Vector3 value)
    {
        Add(BitConverter.SingleToInt32Bits(value.X));
        Add(BitConverter.SingleToInt32Bits(value.Y));
        Add(BitConverter.SingleToInt32Bits(value.Z));
    }

    // FNV-1a, a byte at a time: the same on every machine and in every process, unlike string.GetHashCode.
    void Add(int value)
    {
        for (var shift = 0; shift < 32; shift += 8) hash = (hash ^ (byte)(value >> shift)) * Prime;
    }
}
