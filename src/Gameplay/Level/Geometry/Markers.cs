namespace Vorrelin.Gameplay;

// Components with no behaviour, which only mark the objects that carry them.
public sealed class BlockPlacer : Component;

public sealed class FlashyRing : Component;

public sealed class gravityIndicator : Component;

public sealed class meshwrecker : Component;

public sealed class decoration : Component;

public sealed class decorationWrecker : Component
{
    public SpriteRenderer? spritey;
    public Entity? cubey;
}
