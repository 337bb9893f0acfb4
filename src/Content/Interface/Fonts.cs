namespace Vorrelin.Content;

/// <summary>The four rounded typefaces. Each is opened only when a text needs it.</summary>
public static class Fonts
{
    public static Font Latin { get; } = Open("Fredoka-SemiBold.ttf");
    public static Font Japanese { get; } = Open("MPLUSRounded1c-Bold.ttf", Latin);
    public static Font Korean { get; } = Open("Jua-Regular.ttf", Latin);

    /// <summary>It borrows Latin letters and digits: its own zero looks like the character for "mouth".</summary>
    public static Font Chinese { get; } = Open("Fredoka-SemiBold.ttf", Open("ZCOOLKuaiLe-Regular.ttf", Japanese));

    /// <summary>The font of the language that the game runs in.</summary>
    public static Font Current => Of(Texts.Language);

    public static Font Of(string language) => language switch
    {
        Languages.Japanese => Japanese,
        Languages.Korean => Korean,
        Languages.Chinese => Chinese,
        _ => Latin,
    };

    static Font Open(string file, Font? fallback = null) => new(ContentFiles.PathOf($"fonts/{file}"), fallback);
}
