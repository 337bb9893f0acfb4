namespace Vorrelin.Content;

/// <summary>Shows what the scorpion's triggers do not: that he has been hit, and that his claws are about to fall.</summary>
public sealed class ScorpionTells : Component
{
    /// <summary>A jab is over too soon to be its own warning.</summary>
    const float NoticeSeconds = 0.8f;

    public required scorpion boss;
    [Plays("Hurt")] public required Animator ani;
    public required Entity[] clawMarks;

    bool wasHurt;

    protected override void OnFrame()
    {
        if (boss.hurt && !wasHurt && !boss.dead) ani.Play("Hurt");
        wasHurt = boss.hurt;
    }

    protected override void OnLateFrame()
    {
        if (boss.health <= 1 || boss.SecondsToAttack > NoticeSeconds) return;
        foreach (var mark in clawMarks) mark.Active = true;
    }
}
