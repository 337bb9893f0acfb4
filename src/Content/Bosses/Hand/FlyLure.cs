namespace Vorrelin.Content;

/// <summary>
/// Shows a trigger of the hand's while it would work, and adds the next link, so that the chain never runs out.
/// </summary>
public sealed class FlyLure : Component
{
    const float PerchHeight = 0.8f;

    public required handBossTrigger trigger;
    public required Collider reach;
    public required Entity fly, pointer;
    public required Func<Entity> successor;

    bool shown, startled;

    protected override void OnFrame()
    {
        var boss = trigger.boss;
        if (trigger is { active: true, next: null }) trigger.next = Entity.Parent!.AddChild(successor()).Get<handBossTrigger>();

        // Switched on only now, so that it also notices a heroine who is already there.
        pointer.Active = reach.Enabled = trigger is { active: true, done: false } && boss is { IsFighting: true, charge: false };
        if (Timers.Once(ref shown, pointer.Active))
        {
            fly.Active = true;
            fly.LocalScale = Vector3.Zero;
            Tween.ScaleTo(fly, Vector3.One, 0.5f, Ease.OutElastic);
            boss.m_audio.PlayEffect(HandSounds.Buzz, volume: 0.6f);
        }
        if (Timers.Once(ref startled, trigger.done))
        {
            Tween.MoveTo(fly, Hand.Above(trigger.dir, PerchHeight), 0.7f);
            boss.m_audio.PlayEffect(HandSounds.Buzz);
        }

        // The fly always gets away.
        if (!startled || boss.Threatens) return;
        Scene.Spawn(() => Blasts.Scatter("Fly's escape", Particles.Stars), fly.Position, Quaternion.Identity);
        Entity.Destroy();
    }
}
