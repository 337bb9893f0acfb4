/*
 * Keeps two indices into the row of figures: current is the one on show, selected the one in use.
 * Browsing by button or key goes through MoveTo, which changes only current, while selectChar
 * makes the shown figure the selected one and saves the game. Both call updateUI, which derives
 * the panels and arrows from the two indices and the card count. Once goBack has set done, OnFrame
 * stops reading keys and loads the next scene after LeavingTime.
 */
namespace Vorrelin.Gameplay;

/// <summary>The character select: browsing the row of figures, choosing one that the cards have unlocked, and leaving.</summary>
public sealed partial class characterSelectScreen : Component
{
    /// <summary>The scale of every figure but the one shown.</summary>
    public const float WaitingScale = 0.7f;

    const float GrowTime = 0.3f, PanTime = 0.2f, LeavingTime = 0.5f;
    const float ChosenScale = 1.2f, ChosenTime = 0.2f;
    const string Model = "Dillo2";

    /// <summary>
    /// The same index is used for characters, unlocks and names, so the three must be in the same
    /// order.
    /// </summary>
    public required Entity[] characters;

    /// <summary>The cards that each character needs.</summary>
    public required int[] unlocks;

    public required string[] names;
    public required Entity cam, prevButton, nextButton, UI_use, UI_using, UI_locked;
    public required Text UI_nameText;

    /// <summary>What a locked character's panel says, in the game's language, by the cards still missing.</summary>
    public required Func<int, string> lockedText;

    public required AudioSource m_audio;
    public required AudioClip selectSound, pickleSound, cluckSound, moveSound, uiSound;
    public Text UI_lockedText = null!;

    int current, selected, starCount;
    float exitTimer;
    bool done, exitScene;

    bool IsLocked => starCount < unlocks[current];

    public void moveLeft() => MoveTo(current - 1);

    public void moveRight() => MoveTo(current + 1);

    public void selectChar()
    {
        if (IsLocked || current == selected) return;
        // The old outline goes off before selected changes, because it is looked up by that index.
        OutlineOf(selected).Enabled = false;
        selected = current;
        OutlineOf(selected).Enabled = true;
        m_audio.PlayOneShot(selected switch
        {
            Characters.Pickle => pickleSound,
            Characters.Hen => cluckSound,
            _ => selectSound,
        });
        Tween.ScaleTo(characters[selected].Scaled(ChosenScale), Vector3.One, ChosenTime);
        Camera.Shake(0.1f, 0.1f, 78);
        updateUI();
        AnimatorOf(selected).SetTrigger("Dance");
        // OnStart reads this back, so the screen next opens on the chosen figure.
        Game.character = selected;
        Scene.Get<Saver>().saveGame();
    }

    public void goBack()
    {
        // Keeps a repeated call from starting the transition and its sound again.
        if (done) return;
        done = true;
        ExitTrans.OfScene.transGo();
        m_audio.PlayOneShot(uiSound);
    }

    public void updateUI()
    {
        UI_nameText.Content = Languages.IsAsian(Game.language) ? " " : names[current];
        // Exactly one of the three panels is active: locked, in use, or free to use.
        UI_locked.Active = IsLocked;
        // With 10 cards needed and 7 found, the text is made for 3.
        if (IsLocked) UI_lockedText.Content = lockedText(unlocks[current] - starCount);
        UI_using.Active = !IsLocked && current == selected;
        UI_use.Active = !IsLocked && current != selected;
        prevButton.Active = current != 0;
        nextButton.Active = current + 1 != characters.Length;
    }

    protected override void OnStart()
    {
        // Needs a child of UI_locked named after the game's language, and must come before
        // updateUI, which may write to it.
        UI_lockedText = UI_locked.Child(Game.language).Get<Text>();
        current = selected = Game.character;
        starCount = Game.CardCount;
        Tween.ScaleTo(characters[current], Vector3.One, GrowTime);
        cam.Position = cam.Position with { X = characters[current].Position.X };
        OutlineOf(selected).Enabled = true;
        AnimatorOf(current).Play("TransformToDillo");
        updateUI();
    }

    protected override void OnFrame()
    {
        if (!done) ReadKeys();
        // As done is tested first, exitTimer starts only when leaving begins, and exitScene lets
        // the load happen once.
        if (Timers.Once(ref exitScene, done && Timers.Reached(ref exitTimer, LeavingTime)))
            Scene.Load(string.IsNullOrEmpty(Game.previousScene) ? LevelNumbers.MapOf(1) : Game.previousScene);
    }

    void MoveTo(int index)
    {
        // Steps past either end are dropped, not wrapped, so callers need no check: from figure 0,
        // moveLeft asks for -1 and nothing happens.
        if (index < 0 || index >= characters.Length) return;
        var old = current;
        current = index;
        m_audio.PlayOneShot(moveSound);
        Tween.ScaleTo(characters[old], new Vector3(WaitingScale), GrowTime);
        AnimatorOf(old).SetTrigger("Ball");
        AnimatorOf(current).SetTrigger("Dillo");
        Tween.ScaleTo(characters[current], Vector3.One, GrowTime);
        Tween.MoveTo(cam, cam.Position with { X = characters[current].Position.X }, PanTime, Ease.InOutQuad, local: true);
        updateUI();
    }

    Animator AnimatorOf(int index) => characters[index].Child(Model).Get<Animator>();

    [Plays("TransformToDillo", "Dillo", "Ball", "Dance")]
    IEnumerable<Animator> Figures => Enumerable.Range(0, characters.Length).Select(AnimatorOf);

    Outline OutlineOf(int index) => characters[index].Child(Model).Get<Outline>();
}

/// <summary>Marks a figure of the character select; it has no behaviour.</summary>
public sealed class selectableCharacter : Component;
