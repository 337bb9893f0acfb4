namespace Vorrelin.Content;

/// <summary>The settings and checks that hazards and enemies share.</summary>
static class HazardSettings
{
    public static float Within(this Placement at, string name, float fallback, float least, float most) =>
        at.Number(name, fallback) is var number && number >= least && number <= most
            ? number
            : throw at.Setting(name)!.Value.Unexpected($"a number from {least} to {most}");

    public static float Delay(this Placement at) => at.Within("delay", 0, 0, 60);

    /// <summary>Whether there is ground a number of cells away in a direction.</summary>
    public static bool GroundToward(this Placement at, Vector3 direction, int cells = 1) =>
        at.Level.Terrain.IsGround(at.Column + (int)direction.X * cells, at.Row + (int)direction.Y * cells);

    /// <summary>The side that a thing holds on to, which must be ground.</summary>
    public static string Foothold(this Placement at) => at.GroundToward(Directions.Vector(at.Side))
        ? at.Side
        : throw at.Error($"expected ground beside this {at.Thing.Name} for it to hold on to");
}
