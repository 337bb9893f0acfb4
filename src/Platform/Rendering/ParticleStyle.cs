namespace Vorrelin.Platform;

/// <summary>What a <see cref="ParticleSystem"/> throws and how. Each pair is a range to draw from.</summary>
public sealed record ParticleStyle
{
    /// <summary>One unit across. <see cref="Mesh.Quad"/> is turned to face the camera; other meshes tumble.</summary>
    public Mesh Mesh { get; init; } = Mesh.Quad;

    public Material Material { get; init; } = Material.Sprite;
    public Texture? Texture { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>How many leave at once when the system is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many more leave each second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>Starts over, burst included, whenever the duration is up.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.3f, 0.5f);
    public (float Min, float Max) Speed { get; init; } = (2, 4);
    public (float Min, float Max) Size { get; init; } = (0.3f, 0.5f);

    /// <summary>They leave within this angle of the object's up axis; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Scales the launch velocity along each of the object's axes.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>The size of the box, in the object's space, in which they are born.</summary>
    public Vector3 Volume { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest spin, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndSize { get; init; }

    /// <summary>Fades in and out over its life, which shows with a material that is not opaque.</summary>
    public bool Fades { get; init; }
}
