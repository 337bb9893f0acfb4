namespace Vorrelin.Gameplay;

/// <summary>Rings when the eagle's head flies into it.</summary>
[Plays("Ring")]
public sealed class Gong : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Find<eagleHead>() != null) Entity.Get<Animator>().Play("Ring");
    }
}
