/*
 * Shows and hides a panel by setting a trigger on its Animator, then calls the listeners at once,
 * without waiting for the animation to end.
 */
namespace Vorrelin.Gameplay;

/// <summary>A panel that shows and hides through the animator on its object, and announces both.</summary>
[Plays("Show", "Hide")]
public class UIAnimator : Component
{
    public Action? OnShow, OnHide;
    public bool hidenOnAwake;
    public string normalTrigger = "Normal";
    public string showTrigger = "Show";
    public string hideTrigger = "Hide";

    protected Animator m_animator => Entity.Get<Animator>();

    public virtual void Show()
    {
        m_animator.SetTrigger(showTrigger);
        OnShow?.Invoke();
    }

    public virtual void Hide()
    {
        m_animator.SetTrigger(hideTrigger);
        OnHide?.Invoke();
    }

    /// <summary>
    /// Switches the object itself, with no trigger and no call to OnShow or OnHide.
    /// </summary>
    public virtual void SetActive(bool value) => Entity.Active = value;

    protected override void OnCreate()
    {
        // The trigger's name also serves as the name to play, so the controller needs both under
        // it. OnHide is not called.
        if (hidenOnAwake) m_animator.Play(hideTrigger, 1);
    }
}
