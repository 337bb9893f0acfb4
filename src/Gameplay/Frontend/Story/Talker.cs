namespace Vorrelin.Gameplay;

/// <summary>Makes a puppet act its part in a dialogue: its mouth moves while its words are typed, and a page can cue a state.</summary>
public sealed class Talker : Component
{
    const float SyllablesPerSecond = 6;

    public required cutsceneDialogue dialogue;
    public required bool isLeft;

    /// <summary>An open mouth, hidden during silence.</summary>
    public required Entity mouth;

    /// <summary>By page, the state that the animator on its object goes to; null for no change.</summary>
    public string?[] acting = [];

    int page = -1;

    protected override void OnFrame()
    {
        mouth.Active = dialogue.IsTyping && dialogue.left == isLeft;
        mouth.LocalScale = mouth.LocalScale with { Y = mouth.LocalScale.X * Opening };

        if (page == dialogue.Page || !dialogue.gogo) return;
        page = dialogue.Page;
        if (page < acting.Length && acting[page] is { } state) Entity.Get<Animator>().Play(state);
    }

    static float Opening => 0.65f + 0.35f * (float)Math.Sin(Time.Now * SyllablesPerSecond * Math.Tau);
}
