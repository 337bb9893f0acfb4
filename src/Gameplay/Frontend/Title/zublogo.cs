namespace Vorrelin.Gameplay;

/// <summary>Plays the six frames in which the maker's mark fades, once, two physics steps to a frame.</summary>
public sealed class zublogo : Component
{
    public const string FramePath = "ZUBLogo/spr_zub_logo_fade_";
    public const int FrameLimit = 5;

    const int Delay = 1;

    public required SpriteRenderer sprRender;
    public bool go;

    int frame, delay_count = Delay;

    protected override void OnPhysicsStep()
    {
        if (!go) return;
        sprRender.Sprite = Resources.Load<Texture>(FramePath + frame);
        if (delay_count > 0) delay_count--;
        else (frame, delay_count) = (Math.Min(frame + 1, FrameLimit), Delay);
    }
}
