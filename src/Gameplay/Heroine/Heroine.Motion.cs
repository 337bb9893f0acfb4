namespace Vorrelin.Gameplay;

public abstract partial class Heroine
{
    private protected bool leftIsDown, rightIsDown;
    private protected float dirChangeTimer = 0;

    public void die() => dead = true;
}
