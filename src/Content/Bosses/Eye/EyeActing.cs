namespace Vorrelin.Content;

/// <summary>Keeps the eye's face toward the audience, marks where it will crash, and patches it up afterwards.</summary>
public sealed class EyeActing : Component
{
    /// <summary>The share of its turn toward the heroine that the model shows.</summary>
    const float Turn = 0.42f;

    const float FloorSearch = 30;

    public required EyeBoss boss;
    public required Entity mark;
    public required Entity[] plasters;

    int fullHealth;

    protected override void OnStart() => fullHealth = boss.health;

    protected override void OnLateFrame()
    {
        Entity.Rotation = Quaternion.Slerp(Quaternion.Identity, boss.Entity.Rotation, Turn);
        for (var i = 0; i < plasters.Length; i++) plasters[i].Active = fullHealth - boss.health > i;

        mark.Active = boss.Threatens;
        if (mark.Active
            && Physics.Raycast(boss.CrashSite with { Z = 0 }, -Vector3.UnitY, FloorSearch, Layers.Ground) is { } floor)
            mark.Position = floor.Point;
    }
}
