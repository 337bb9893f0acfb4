namespace Vorrelin.Gameplay;

/// <summary>The devices that act when the heroine jumps, in the order in which they do.</summary>
public enum JumpDevice { SawPuncher, JumpPuncher, JumpCannon }

public interface IJumpDriven
{
    JumpDevice Kind { get; }

    void OnHeroineJump();
}
