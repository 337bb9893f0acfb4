namespace Vorrelin.Gameplay;

/// <summary>The face of an arrow of the character select, which looks pressed for a moment after a click.</summary>
public sealed class charNextButton : Component
{
    const float PressedTime = 0.2f;

    public required Texture mobileSprite, mobileSpriteDown;

    bool go;
    float timer;

    public void Go() => (Entity.Get<Image>().Sprite, go, timer) = (mobileSpriteDown, true, 0);

    protected override void OnStart() => (Entity.Get<Image>().Sprite, Entity.Get<UiRect>().Size) = (mobileSprite, mobileSprite.Size);

    protected override void OnFrame()
    {
        if (go && Timers.Reached(ref timer, PressedTime)) (Entity.Get<Image>().Sprite, go) = (mobileSprite, false);
    }
}
