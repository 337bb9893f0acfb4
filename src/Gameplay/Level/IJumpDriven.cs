namespace Vorrelin.Gameplay;

/// <summary>The devices that act when the heroine jumps, in the order in which they do.</summary>
public enum JumpDevice { SawPuncher, JumpPuncher, JumpCannon }

/// <summary>A device that the heroine sets off by jumping, wherever she is.</summary>
public interface IJumpDriven
{
    JumpDevice Kind { get; }

    void OnHeroineJump();
}
