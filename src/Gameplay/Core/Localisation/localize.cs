namespace Vorrelin.Gameplay;

/// <summary>Shows the one of an element's nine versions that is in the game's language.</summary>
public sealed class localize : Component
{
    public required Entity english, korean, japanese, chinese, french, italian, german, spanish, portuguese;

    protected override void OnStart()
    {
        ReadOnlySpan<Entity> versions = [english, korean, japanese, chinese, french, italian, german, spanish, portuguese];
        foreach (var version in versions) version.Active = false;
        Languages.Pick(english, french, german, italian, spanish, portuguese, japanese, korean, chinese).Active = true;
    }
}
