namespace Vorrelin.Content;

/// <summary>Keeps the hand's face upright and in sight, and marks the side that it is about to slap.</summary>
public sealed class HandActing : Component
{
    /// <summary>While it floats it is drawn this much higher, clear of the ledge in the middle of the room.</summary>
    const float Lift = 4.4f;

    public required HandBoss boss;
    public required Entity face;

    /// <summary>By <see cref="HandBoss.lookDir"/>.</summary>
    public required Entity[] marks;

    protected override void OnLateFrame()
    {
        var place = boss.Entity.Position;
        var slapDepth = HandBoss.Poses[ArenaSides.Floor].Target.Z;
        Entity.Position = place + Vector3.UnitY * Lift * Maths.Clamp01((place.Z - slapDepth) / (boss.startPos.Z - slapDepth));
        face.Rotation = Quaternion.Identity;
        for (var side = 0; side < marks.Length; side++) marks[side].Active = boss.Threatens && boss.lookDir == side;
    }
}
