namespace Vorrelin.Content;

/// <summary>A model that stands on the origin, and the see-through lights on it.</summary>
sealed record Prop(Mesh Mesh, Mesh? Lights = null);

/// <summary>A living thing that a world sprinkles over its floors.</summary>
/// <param name="Share">Of the free floor cells, how many get one.</param>
/// <param name="Headroom">The free cells that it needs above the floor.</param>
/// <param name="Build">Builds it about a point on the floor.</param>
sealed record Dweller(float Share, int Headroom, Func<Dice, Entity> Build);

/// <summary>What grows and lives on a world's ground.</summary>
sealed class Flora
{
    /// <summary>Ankle high, on most cells.</summary>
    public required Prop[] Cover { get; init; }

    /// <summary>Up to a cell in size.</summary>
    public required Prop[] Shrubs { get; init; }

    /// <summary>Up to three cells wide and four high.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>Under ceilings, hanging from the origin by up to a cell and a half.</summary>
    public required Prop[] Hanging { get; init; }

    /// <summary>Set into the ground's front, about the origin.</summary>
    public required Prop[] Inlays { get; init; }

    public Dweller[] Dwellers { get; init; } = [];

    /// <summary>Water pours from its cliffs.</summary>
    public bool HasSprings { get; init; }
}
