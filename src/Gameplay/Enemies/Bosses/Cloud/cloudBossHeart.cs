/*
 * Closes in on the boss's current position each frame; touching a collider tagged CloudBoss calls
 * the boss's hurt and uses up the heart.
 */
namespace Vorrelin.Gameplay;

/// <summary>A heart that homes on King Cloud, who cannot bear it.</summary>
public sealed class cloudBossHeart : Component
{
    const float Speed = 12.2f;

    CloudBoss boss = null!;

    protected override void OnStart() => boss = Scene.Get<CloudBoss>();

    protected override void OnFrame()
    {
        // Forward points away from the boss, so the step is subtracted.
        Entity.Rotation = Maths.LookRotation(Entity.Position - boss.Entity.Position);
        Entity.Position -= Entity.Forward * Speed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.CloudBoss) return;
        boss.hurt();
        Entity.Destroy();
    }
}
