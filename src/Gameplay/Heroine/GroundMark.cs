namespace Vorrelin.Gameplay;

/// <summary>Lays its sprite on the ground straight below the heroine, so that the player sees where she will land.</summary>
public sealed class GroundMark : Component
{
    const float Reach = 40;
    const float Clearance = 0.09f;

    /// <summary>The height at which the mark has shrunk to half.</summary>
    const float HalvingHeight = 30;

    public required Heroine heroine;
    public required SpriteRenderer sprite;

    protected override void OnLateFrame()
    {
        var shows = heroine is { HasEmerged: true, dead: false, teleporting: false, inTube: false, IsInBarrel: false };
        var below = shows ? Physics.Raycast(heroine.Entity.DrawnPosition, -Vector3.UnitY, Reach, Layers.Ground) : null;
        sprite.Enabled = below != null;
        if (below is not { } floor) return;
        Entity.Position = floor.Point + floor.Normal * Clearance;
        var slant = MathF.Atan2(-floor.Normal.X, floor.Normal.Y) * Maths.ToDegrees;
        Entity.Rotation = Maths.Rotation(0, 0, slant) * Maths.Rotation(90, 0, 0);
        Entity.LocalScale = new Vector3(HalvingHeight / (HalvingHeight + floor.Distance));
    }
}
