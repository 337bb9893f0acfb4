namespace Vorrelin.Gameplay;

/// <summary>Moves its rectangle to each tap, in pixels from the middle of the screen.</summary>
public sealed class moveToClick : Component
{
    public UiRect rect = null!;

    protected override void OnStart() => rect = Entity.Get<UiRect>();

    protected override void OnFrame()
    {
        if (Input.Pointer.Pressed)
            rect.AnchoredPosition = Input.Pointer.Position - new Vector2(Screen.Width / 2, Screen.Height / 2);
    }
}
