namespace Vorrelin.Gameplay;

/// <summary>Works a puppet's mouth while its words are being typed.</summary>
public sealed class Talker : Component
{
    const float SyllablesPerSecond = 6;

    public required cutsceneDialogue dialogue;
    public required bool isLeft;

    /// <summary>An open mouth, hidden during silence.</summary>
    public required Entity mouth;

    protected override void OnFrame()
    {
        var opening = 0.65f + 0.35f * (float)Math.Sin(Time.Now * SyllablesPerSecond * Math.Tau);
        mouth.Active = dialogue.IsTyping && dialogue.left == isLeft;
        mouth.LocalScale = mouth.LocalScale with { Y = mouth.LocalScale.X * opening };
    }
}
