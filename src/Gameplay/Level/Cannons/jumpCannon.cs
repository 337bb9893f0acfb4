namespace Vorrelin.Gameplay;

/// <summary>A cannon that fires when the heroine jumps.</summary>
public sealed class jumpCannon : CannonBase, IJumpDriven
{
    public JumpDevice Kind => JumpDevice.JumpCannon;

    public void OnHeroineJump() => shoot();
}
