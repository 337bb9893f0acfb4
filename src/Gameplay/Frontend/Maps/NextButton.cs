namespace Vorrelin.Gameplay;

/// <summary>An arrow to the neighbouring map. Moving the selection onto it presses it.</summary>
public sealed class NextButton : Component
{
    const float NarrowestAspect = 1.77f;
    const float LeftInset = 65, RightInset = -73;
    const float SelectionDelay = 1.5f;
    const float LoadDelay = 0.5f, SameWorldDelay = 0.3f;

    public bool left;

    /// <summary>The arrow shows once this level is unlocked.</summary>
    public required int levelNumber;

    public string goToScene = " ";
    public required Entity thisGuy;
    public required Texture mobileSprite, mobileSpriteDown;

    /// <summary>The move stays within one world, so it needs no wipe.</summary>
    public bool sameWorld;

    public MapFrame mapFrame = null!;

    Button but = null!;
    Image img = null!;
    bool go, canGo;
    float timer;

    public void Go()
    {
        if (mapFrame.buttonPressed) return;
        img.Sprite = mobileSpriteDown;
        (mapFrame.buttonPressed, go, timer) = (true, true, 0);
        (Game.mapEnterPause, Game.mapEnterRight, Game.mapEnterLeft) = (false, left, !left);
        if (sameWorld) Game.enterFromMap = true;
        else ExitTrans.OfScene.transGo();
        if (left) mapFrame.slideOutRight();
        else mapFrame.slideOutLeft();
    }

    protected override void OnStart()
    {
        sameWorld |= Scene.Name.Contains(left ? 'B' : 'A');
        (but, img, mapFrame) = (Entity.Get<Button>(), Entity.Get<Image>(), MapFrame.OfScene);
        var rect = Entity.Get<UiRect>();
        if (Camera.Main.Aspect < NarrowestAspect) rect.AnchoredPosition += Vector2.UnitX * (left ? LeftInset : RightInset);
        (img.Sprite, rect.Size) = (mobileSprite, mobileSprite.Size);
        but.Enabled = img.Enabled = MapFrame.IsUnlocked(levelNumber);
    }

    protected override void OnFrame()
    {
        if (canGo && EventSystem.Current?.Selected == thisGuy) Go();
        if (mapFrame.buttonPressed) but.Enabled = false;
        if (!go) canGo = Timers.Reached(ref timer, SelectionDelay);
        else if (Timers.Reached(ref timer, Game.enterFromMap ? SameWorldDelay : LoadDelay)) Scene.Load(goToScene);
    }
}
