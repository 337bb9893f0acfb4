namespace Vorrelin.Gameplay;

/// <summary>Takes only a share of its parent's turn, as an actor does to keep her face toward the house.</summary>
public sealed class CheatsToCamera(float share) : Component
{
    const float Rate = 12;

    Quaternion shown = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        var wanted = Quaternion.Slerp(Quaternion.Identity, Entity.Parent!.Rotation, share);
        Entity.Rotation = shown = Quaternion.Slerp(wanted, shown, MathF.Exp(-Rate * Time.Delta));
    }
}
