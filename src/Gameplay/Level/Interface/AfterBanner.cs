namespace Vorrelin.Gameplay;

/// <summary>Holds the animator on its object still while the world banner has the screen.</summary>
public sealed class AfterBanner : Component
{
    protected override void OnFrame() => Entity.Get<Animator>().Speed = Game.titleOverlayActive ? 0 : 1;
}
