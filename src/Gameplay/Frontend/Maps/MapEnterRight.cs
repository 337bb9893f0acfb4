namespace Vorrelin.Gameplay;

/// <summary>Selects the right-most open level of a map that is entered from its right side.</summary>
public sealed class MapEnterRight : Component
{
    public Entity? rightButton;
    public EventSystem? eventSystem;

    protected override void OnStart()
    {
        rightButton = Scene.Get("Level Button (9)");
        eventSystem = Entity.Get<EventSystem>();
        if (!rightButton.Get<LevelButton>().IsUnlocked)
            rightButton = Scene.FindAll<LevelButton>().FindLast(button => button.levelNumber == Game.highest_level + 1)?.Entity;
        if (Game.mapEnterRight && !Game.mapEnterPause) eventSystem.FirstSelected = rightButton;
    }
}
