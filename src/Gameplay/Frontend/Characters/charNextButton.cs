namespace Vorrelin.Gameplay;

/// <summary>The face of an arrow of the character select, which looks pressed for a moment after a click.</summary>
public sealed class charNextButton : Component
{
    const float PressedTime = 0.2f;

    public required Texture mobileSprite, mobileSpriteDown;

    bool go;
    float timer;

    public void Go()
    {
        Entity.Get<Image>().Sprite = mobileSpriteDown;
        go = true;
        timer = 0;
    }

    protected override void OnStart()
    {
        Entity.Get<Image>().Sprite = mobileSprite;
        Entity.Get<UiRect>().Size = mobileSprite.Size;
    }

    protected override void OnFrame()
    {
        if (go && Timers.Reached(ref timer, PressedTime))
        {
            Entity.Get<Image>().Sprite = mobileSprite;
            go = false;
        }
    }
}
