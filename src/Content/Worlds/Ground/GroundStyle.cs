namespace Vorrelin.Content;

/// <summary>What a world's ground is made of.</summary>
sealed class GroundStyle
{
    public required Color Soil { get; init; }

    /// <summary>The strata or masonry on its faces, <see cref="GroundPatterns.Size"/> units to a repeat.</summary>
    public required Texture Pattern { get; init; }

    /// <summary>The bevel that frames every face.</summary>
    public required Color Rim { get; init; }

    /// <summary>Multiplies the pattern far from any air.</summary>
    public required Color Deep { get; init; }

    public required Color Trim { get; init; }

    /// <summary>The darker layer that peeps out under the trim.</summary>
    public required Color Fringe { get; init; }

    /// <summary>Scallops to a cell.</summary>
    public int Lobes { get; init; } = 2;

    /// <summary>How far a scallop hangs below its neighbours' cusps.</summary>
    public (float Min, float Max) Droop { get; init; } = (0.2f, 0.32f);

    public Material Material => field ??= new Material("ground") { Texture = Pattern };
}
