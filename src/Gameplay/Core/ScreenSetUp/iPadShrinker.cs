namespace Vorrelin.Gameplay;

/// <summary>Takes its object off screens that are too square to have room for it.</summary>
public sealed class iPadShrinker : Component
{
    const float NarrowestAspect = 1.4f;

    protected override void OnStart()
    {
        if (Screen.Aspect < NarrowestAspect) Entity.Active = false;
    }
}
