namespace Vorrelin.Platform;

/// <summary>Tints or fades everything below its object together.</summary>
public sealed class UiGroup : Component, ITinted
{
    public Color Color { get; set; } = Color.White;
}
