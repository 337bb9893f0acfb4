namespace Vorrelin.Gameplay;

/// <summary>The eagle's head, which hurts it while it is in something tagged "BossHurt".</summary>
public sealed class eagleHead : Component
{
    eagle Eagle = null!;

    protected override void OnStart() => Eagle = Scene.Get<eagle>();

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.BossHurt) Eagle.hit();
    }
}
