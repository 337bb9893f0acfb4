/*
 * Checks the character screen: which characters the cards open, what a locked one says, and how
 * keys, stick and touch move through them. Menus.AtTitle sets the progress before Open loads the
 * screen, as the screen shows that progress. The tests then read the screen's own labels, with the
 * shown name standing for the position in the list.
 */
using Plugins;
using static Vorrelin.Platform.KeyboardKey;
using static Vorrelin.Tests.Menus;

namespace Vorrelin.Tests;

public sealed class CharacterSelectTests
{
    static characterSelectScreen Screen => Scene.Get<characterSelectScreen>();
    /// <summary>
    /// Gives -1 if the label holds none of the names, as with the blank shown for a locked
    /// character in Japanese.
    /// </summary>
    static int Shown => Array.IndexOf(Screen.names, Screen.UI_nameText.Content);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 2)]
    [InlineData(42, 8)]
    [InlineData(43, 9)]
    public void CardsUnlockCharactersAndTheChoiceIsSavedAtOnce(int cards, int lastOpen)
    {
        using var game = AtTitle(cleared: 50, cards).Open("character_select");
        // Enter is pressed on every character reached, locked ones too. A locked one must not take
        // the choice, so the last open one keeps it.
        for (var step = 0; step < 10; step++) game.Tap(Right, Enter);

        Assert.Equal(lastOpen, Game.character);
        Assert.Equal([lastOpen],
            Enumerable.Range(0, 10).Where(index => Screen.characters[index].Child("Dillo2").Get<Outline>().Enabled));
        Assert.Equal(9 - lastOpen, Scene.Where(entity => entity.Name == "Price").Count);
        SaveManager.Reset();
        // Read back after the reset, so the choice has to come from the save and not from
        // Game.character.
        Assert.Equal(lastOpen, SaveManager.GetInt("character", 0));
    }

    /// <summary>
    /// The first locked character needs 3 cards, so 0, 2 and 1 cards leave 3, 1 and 2 missing. The
    /// middle row also covers the singular.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 0, "Posy", "Find 3 more cards to unlock")]
    [InlineData(SystemLanguage.Portuguese, 2, "Posy", "Encontre mais 1 carta para desbloquear")]
    [InlineData(SystemLanguage.Japanese, 1, " ", "あと2まいカードを見つけてアンロック！")]
    public void ALockedCharacterSaysHowManyCardsAreMissing(SystemLanguage language, int cards, string name, string text)
    {
        using var game = AtTitle(cards: cards, language: language).Open("character_select");
        game.Tap(D);

        Assert.Equal((name, text), (Screen.UI_nameText.Content, Screen.UI_lockedText.Content));
        Assert.Equal((true, false, false), (Screen.UI_locked.Active, Screen.UI_use.Active, Screen.UI_using.Active));
        Assert.Empty(Screen.UI_lockedText.MissingCharacters);
    }

    [Fact]
    public void AHeldDirectionRepeatsAndTheStickMustBePushedAllTheWay()
    {
        using var game = AtTitle().Open("character_select");
        game.Hold(Right);
        game.Run(0.75f);
        game.Hold(Right, false);
        // A further second without the key must not move the choice past the third step.
        game.Run(1);
        Assert.Equal(3, Shown);

        var pad = Input.PlugInGamepad();
        pad.SetStick(new(-0.8f, 0));
        // At -0.8 the stick is short of its end, so half a second of it changes nothing.
        game.Run(0.5f);
        Assert.Equal(3, Shown);
        pad.SetStick(new(-1, 0));
        game.Run(0.45f);
        Assert.Equal(1, Shown);

        // The stick is still pushed left here, yet once the screen is being left the choice must
        // stay where it is.
        game.Tap(Escape);
        game.Run(0.4f);
        Assert.Equal(1, Shown);
        game.Reach("Map_World1");
    }

    [Fact]
    public void TouchBrowsesAndChoosesInSilenceWhileSoundIsOff()
    {
        using var game = AtTitle(cards: 3, platform: PlatformKind.Android);
        Game.sound_disabled = true;
        game.Open("character_select");
        // The first character is shown, so there is nothing to go back to.
        Assert.False(Screen.prevButton.Active);

        // Two steps on and one back end at character 1, which 3 cards have opened.
        foreach (var target in (Entity[])[Screen.nextButton, Screen.nextButton, Screen.prevButton, Screen.UI_use])
            game.Tap(target);
        Assert.Equal(1, Game.character);
        Assert.Equal(0, Screen.m_audio.Volume);
    }
}
