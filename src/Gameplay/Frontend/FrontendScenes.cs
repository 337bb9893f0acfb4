namespace Vorrelin.Gameplay;

/// <summary>The scenes of the front end that components load by name.</summary>
public static class FrontendScenes
{
    public const string Logo = "Logo";
    public const string Title = "Title";
    public const string Opening = "W1_cutscene";
    public const string CharacterSelect = "character_select";
}
