namespace Vorrelin.Gameplay;

/// <summary>A ground piece one unit off the play plane is only for show.</summary>
public sealed class groundColliderRemover : Component
{
    protected override void OnStart()
    {
        if (Entity.Position.Z is -1 or 1) Entity.Get<BoxCollider>().Enabled = false;
    }
}
