/*
 * Turns the villain's look on at page 6 of the last talk and off at page 7, when cutsceneDialogue
 * calls.
 */
namespace Vorrelin.Gameplay;

/// <summary>The villain of the last talk.</summary>
public sealed class creditsCutsceneCloud : Component
{
    [Plays("Looking", "Look", "FlyGo")] public required Animator ani;

    public void look() => ani.Cue("Looking", true, "Look");

    public void lookEnd() => ani.Cue("Looking", false, "FlyGo");
}
