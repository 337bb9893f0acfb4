namespace Vorrelin.Platform;

/// <summary>What an animation clip or a fade can recolour.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
