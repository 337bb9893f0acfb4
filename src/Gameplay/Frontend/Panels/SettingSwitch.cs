namespace Vorrelin.Gameplay;

/// <summary>Slides a knob and recolours its track to show whether a setting is on.</summary>
public sealed class SettingSwitch : Component
{
    const float Travel = 14;
    const float SlideTime = 0.12f;

    public required Func<bool> IsOn;
    public required Entity Knob;
    public required Image Track;
    public Color OnColor, OffColor;

    float share;

    protected override void OnEnable() => Slide(1);

    protected override void OnFrame() => Slide(Time.RealDelta / SlideTime);

    void Slide(float step)
    {
        share = Maths.MoveTowards(share, IsOn() ? 1 : 0, step);
        Knob.At(float.Lerp(-Travel, Travel, share), 0);
        Track.Color = Color.Lerp(OffColor, OnColor, share);
    }
}
