namespace Vorrelin.Gameplay;

/// <summary>Gives the text on its object one font for Japanese, Korean and Chinese.</summary>
public sealed class LocalizeFont : Component
{
    public required Font asiaFont;

    protected override void OnStart()
    {
        if (!Languages.IsAsian(Game.language)) return;
        var text = Entity.Get<Text>();
        text.Font = asiaFont;
        text.FontSize = Languages.AsianFontSize;
    }
}
