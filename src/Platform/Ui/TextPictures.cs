namespace Vorrelin.Platform;

/// <summary>Everything that decides how a text's picture looks, so that two equal looks can share one painting.</summary>
readonly record struct TextLook(
    string Content, Font Font, float Size, Vector2 Box, Color Color, float Scale, Vector2 Alignment, float LineSpacing,
    bool ShrinksToFit, float OutlineWidth, Color OutlineColor, float Magnification);

/// <summary>
/// The pictures of the texts of the scene just left. A death reloads the same level, whose counters and labels say the
/// same words at the same size, so they take these pictures back instead of painting and uploading new ones before the
/// first frame. What the new scene leaves unclaimed is retired when it is left in turn.
/// </summary>
static class TextPictures
{
    static readonly List<(TextLook Look, Texture Picture)> LeftBehind = [];
    static bool isKeeping;

    /// <summary>Keeps the pictures of the texts destroyed until <see cref="EndTeardown"/>, and retires older ones.</summary>
    public static void BeginTeardown()
    {
        RetireAll();
        isKeeping = true;
    }

    public static void EndTeardown() => isKeeping = false;

    public static void RetireAll()
    {
        foreach (var (_, picture) in LeftBehind) picture.IsRetired = true;
        LeftBehind.Clear();
    }

    public static void LetGo(TextLook look, Texture picture)
    {
        if (isKeeping) LeftBehind.Add((look, picture));
        else picture.IsRetired = true;
    }

    /// <summary>A picture that a text of the last scene painted with this look, which nothing else holds now.</summary>
    public static Texture? Take(TextLook look)
    {
        var index = LeftBehind.FindIndex(left => left.Look == look);
        if (index < 0) return null;
        var picture = LeftBehind[index].Picture;
        LeftBehind.RemoveAt(index);
        return picture;
    }
}
