namespace Vorrelin.Gameplay;

/// <summary>Fits the font, the words and the position of the English text on its object to the game's language.</summary>
public sealed class LocalizeText : Component
{
    public required Font koreaFont, japanFont, chinaFont;
    public bool changeText;
    public string textKorea = "", textJapan = "", textChina = "";
    public string textFrench = "", textItalian = "", textGerman = "", textSpanish = "", textPortuguese = "";

    /// <summary>Lifts the text in Japanese, Korean and Chinese.</summary>
    public float verticalOffset;

    public string Translate(string english) =>
        Languages.Pick(english, textFrench, textGerman, textItalian, textSpanish, textPortuguese,
            textJapan, textKorea, textChina);

    protected override void OnStart()
    {
        var t = Entity.Get<Text>();
        if (changeText) t.Content = Translate(t.Content);
        if (!Languages.IsAsian(Game.language)) return;
        t.Font = Game.language switch { Languages.Korean => koreaFont, Languages.Japanese => japanFont, _ => chinaFont };
        t.FontSize = Languages.AsianFontSize;
        Entity.LocalPosition += Vector3.UnitY * verticalOffset;
    }
}
