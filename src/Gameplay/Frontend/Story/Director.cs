namespace Vorrelin.Gameplay;

/// <summary>
/// A story's timeline: one timer, and numbered steps that fire once each. A step that is overtaken never fires.
/// </summary>
public abstract class Director : Component
{
    protected float timer;

    /// <summary>The last step that fired.</summary>
    protected int cutsceneStep;

    /// <summary>True the first time that a step is due.</summary>
    protected bool Step(int number, bool due)
    {
        if (!due || cutsceneStep >= number) return false;
        cutsceneStep = number;
        return true;
    }
}
