namespace Vorrelin.Gameplay;

/// <summary>Changes a boss's looks once its health is down to a number.</summary>
public sealed class WoundMark : Component
{
    public required int health;
    public Entity? before, after;

    Boss boss = null!;

    protected override void OnStart() => boss = Entity.FindInParents<Boss>()!;

    protected override void OnFrame()
    {
        before?.Active = boss.health > health;
        after?.Active = boss.health <= health;
    }
}
