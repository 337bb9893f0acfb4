namespace Vorrelin.Gameplay;

/// <summary>Gives the selection back after a click on empty space, so that keys and gamepad always have one to move.</summary>
public class UIFocusKeeper : Component
{
    protected Entity? m_lastSelected;

    protected EventSystem m_eventSystem => Entity.Get<EventSystem>();

    protected override void OnFrame()
    {
        if (m_eventSystem.Selected is { } selected) m_lastSelected = selected;
        else if (m_lastSelected is { IsDestroyed: false, Active: true } last && last.Find<Button>() is { Interactable: true })
            m_eventSystem.Selected = last;
    }
}
