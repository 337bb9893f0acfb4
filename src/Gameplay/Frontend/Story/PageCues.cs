namespace Vorrelin.Gameplay;

/// <summary>Sends the animator on its object to a state as each page of a dialogue begins to be typed.</summary>
[Plays(NamedIn = nameof(acting))]
public sealed class PageCues : Component
{
    public required cutsceneDialogue dialogue;

    /// <summary>By page; null for no change.</summary>
    public required string?[] acting;

    int page = -1;

    protected override void OnFrame()
    {
        if (page == dialogue.Page || !dialogue.gogo) return;
        page = dialogue.Page;
        if (page < acting.Length && acting[page] is { } state) Entity.Get<Animator>().Play(state);
    }
}
