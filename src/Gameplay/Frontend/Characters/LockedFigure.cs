namespace Vorrelin.Gameplay;

/// <summary>Leaves a figure in the shade, behind its price in cards, until enough have been found.</summary>
public sealed class LockedFigure : Component
{
    static readonly Color Shade = Color.Hex(0x6a5c9c);

    public required int cardsNeeded;
    public required Entity priceTag;

    protected override void OnStart()
    {
        priceTag.Active = Game.CardCount < cardsNeeded;
        if (!priceTag.Active) return;
        foreach (var part in Entity.FindAll<MeshRenderer>(includeInactive: true)) part.Color = Shade;
    }
}
