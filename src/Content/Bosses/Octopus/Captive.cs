namespace Vorrelin.Content;

/// <summary>The pickle stays upright and frightened however it is swung about, and rejoices once it is let go.</summary>
public sealed class Captive : Component
{
    [Plays("Scared", "Happy")] public required Animator ani;

    protected override void OnLateFrame()
    {
        Entity.Rotation = Quaternion.Identity;
        ani.Play(Entity.Parent == null ? "Happy" : "Scared");
    }
}
