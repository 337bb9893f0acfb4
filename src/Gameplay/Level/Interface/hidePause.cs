namespace Vorrelin.Gameplay;

/// <summary>Hides the pause button while time stands still and once the level is won.</summary>
public sealed class hidePause : Component
{
    protected override void OnFrame() => Entity.Get<Image>().Enabled = !Game.hidePause && Time.Scale != 0;
}
