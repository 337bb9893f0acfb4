namespace Vorrelin.Gameplay;

/// <summary>Scales its interface with the screen's height, as the set is, so that a bubble stays over its speaker.</summary>
public sealed class ScalesWithView : Component
{
    /// <summary>On a screen narrower than 4:3 it stops growing, or it would not fit across.</summary>
    const float Largest = 4 / 3f;

    protected override void OnLateFrame() => Entity.Scaled(MathF.Min(Largest, Screen.Height / Canvas.Scale / Canvas.SafeSize.Y));
}
