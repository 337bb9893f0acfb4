namespace Vorrelin.Gameplay;

/// <summary>A boss waits off-stage until the heroine's first press.</summary>
public interface IBoss
{
    void moveGo();
}
