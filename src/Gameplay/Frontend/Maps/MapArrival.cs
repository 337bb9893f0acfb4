namespace Vorrelin.Gameplay;

/// <summary>
/// Finishes the entry to a map once everything on it has started: selects an open level if none has claimed the selection,
/// and clears the side flags, so that a later visit from the title or a level is an ordinary one.
/// </summary>
public sealed class MapArrival : Component
{
    protected override void OnLateFrame()
    {
        Enabled = false;
        var events = Entity.Get<EventSystem>();
        var open = Scene.FindAll<LevelButton>().FindAll(button => button.IsUnlocked);
        events.FirstSelected ??= (Game.mapEnterLeft ? open.FirstOrDefault() : open.LastOrDefault())?.Entity;
        events.Selected ??= events.FirstSelected;
        if (!MapFrame.OfScene.buttonPressed) Game.mapEnterLeft = Game.mapEnterRight = false;
    }
}
