namespace Vorrelin.Platform;

/// <summary>A rectangle that takes the pointer while its graphic is on. By itself it only shields what lies beneath.</summary>
public class PointerTarget : Component
{
    /// <summary>A pointer that is down has slid onto it.</summary>
    public Action? SlidOn { get; set; }

    /// <summary>A pointer that was down on it has slid off, or has been lifted there.</summary>
    public Action? SlidOff { get; set; }

    protected internal virtual void OnPointerDown() { }

    /// <summary>The pointer that went down on it has come up, over it or elsewhere.</summary>
    protected internal virtual void OnPointerUp(bool over) { }
}
