namespace Vorrelin.Gameplay;

/// <summary>Keeps the ink outline on its object in proportion to the screen's width.</summary>
public sealed class changeLineThickness : Component
{
    const float ReferenceWidth = 1920;

    /// <summary>In pixels, on a screen of the reference width.</summary>
    public float lineThickness;

    int screenWidth;

    protected override void OnStart() => SetThickness();

    protected override void OnPhysicsStep()
    {
        if (Screen.Width != screenWidth) SetThickness();
    }

    void SetThickness()
    {
        screenWidth = Screen.Width;
        Entity.Get<OutlineEffect>().Thickness = lineThickness * (screenWidth / ReferenceWidth);
    }
}
