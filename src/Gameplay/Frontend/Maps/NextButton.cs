/*
 * Leads to the neighbouring map, by a click or by being selected. Go takes the MapFrame's press
 * lock, notes in Game the side by which the next map is entered and slides this one out, and
 * OnFrame then loads goToScene. One timer serves both waits: first until selection may trigger the
 * arrow, then, reset by Go, until the load.
 */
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
        mapFrame.buttonPressed = true;
        go = true;
        timer = 0;
        Game.mapEnterPause = false;
        // The left arrow leads to the right side of the next map, and the right arrow to its left
        // side.
        Game.mapEnterRight = left;
        Game.mapEnterLeft = !left;
        // Without a transition to wait for, the flag makes OnFrame load after 0.3 seconds instead
        // of 0.5, which is as long as the frame's slide.
        if (sameWorld) Game.enterFromMap = true;
        else ExitTrans.OfScene.transGo();
        if (left) mapFrame.slideOutRight();
        else mapFrame.slideOutLeft();
    }

    protected override void OnStart()
    {
        // A left arrow in a scene with a capital B in its name, or a right arrow in one with a
        // capital A, stays in its world. A value that is already true is kept.
        sameWorld |= Scene.Name.Contains(left ? 'B' : 'A');
        but = Entity.Get<Button>();
        img = Entity.Get<Image>();
        mapFrame = MapFrame.OfScene;
        var rect = Entity.Get<UiRect>();
        if (Camera.Main.Aspect < NarrowestAspect) rect.AnchoredPosition += Vector2.UnitX * (left ? LeftInset : RightInset);
        img.Sprite = mobileSprite;
        rect.Size = mobileSprite.Size;
        but.Enabled = img.Enabled = MapFrame.IsUnlocked(levelNumber);
    }

    protected override void OnFrame()
    {
        // canGo comes from the timer of an earlier frame, so an arrow that is selected as the map
        // opens does not fire before SelectionDelay.
        if (canGo && EventSystem.Current?.Selected == thisGuy) Go();
        if (mapFrame.buttonPressed) but.Enabled = false;
        if (!go) canGo = Timers.Reached(ref timer, SelectionDelay);
        else if (Timers.Reached(ref timer, Game.enterFromMap ? SameWorldDelay : LoadDelay)) Scene.Load(goToScene);
    }
}
