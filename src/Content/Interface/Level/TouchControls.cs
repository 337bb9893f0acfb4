/*
 * Builds two complete sets of touch controls, one for phones and one for tablets, and gives both
 * to a MobileRig. AddLayout makes each set from a size and a lift, with invisible press areas
 * larger than the pictures inside them. On a phone, Add also puts a tap marker on the canvas,
 * outside the rig and so apart from its opacity.
 */
namespace Vorrelin.Content;

/// <summary>The on-screen pad and jump button, in a phone's and a tablet's layout.</summary>
public static class TouchControls
{
    /// <summary>The ground shows through the buttons.</summary>
    const float Opacity = 0.72f;

    /// <summary>
    /// How far up the screen a thumb still counts: well beyond the picture, since nobody looks at their thumbs.
    /// </summary>
    const float Reach = 270;

    /// <summary>
    /// Tap ends fully clear and the marker image starts clear, so nothing is seen between taps.
    /// </summary>
    static AnimatorController Ripple => field ??= new AnimatorController()
        .State("Idle", AnimationClip.Rest)
        .State("Tap", new AnimationClip(0.3f)
            .Scale("Marker", (0, 0.3f), (0.3f, 1, Ease.OutQuad))
            .Tint("Marker", (0, Color.White.WithAlpha(0.6f)), (0.3f, Color.Clear)), blend: 0);

    public static MobileRig Add(Entity canvas)
    {
        var rig = canvas.AddChild("Mobile Rig").With(new UiGroup { Color = Color.White.WithAlpha(Opacity) });
        var normal = AddLayout(rig, "Normal", size: 118, lift: 84);
        var tablet = AddLayout(rig, "Tablet", size: 92, lift: 130);
        if (Device.IsPhone)
        {
            canvas.AddChild("Tap Marker").With(new Animator(Ripple) { RealTime = true }, new TapMarker())
                .AddImage("Marker", UiPictures.Pill, new(0, 0, 62, 62), Color.Clear).Scaled(2).Add(new moveToClick());
        }
        // The parts are looked up by name, so "Dpad" and "Jump" must match the names in AddLayout.
        return rig.Add(new MobileRig
        {
            normal = normal,
            normalDpad = normal.Child("Dpad"),
            normalButton = normal.Child("Jump"),
            tablet = tablet,
            tabletDpad = tablet.Child("Dpad"),
            tabletButton = tablet.Child("Jump"),
        });
    }

    static Entity AddLayout(Entity rig, string name, float size, float lift)
    {
        var layout = rig.AddChild(name);
        var dpad = layout.AddChild("Dpad");
        // At size 118 a pad area is about 165 wide: left covers 0 to 165, right 165 to 330, with
        // no gap for a sliding thumb. Jump takes the same 330 on the other side.
        var width = size * 1.4f;
        AddControl(dpad, "Left", PadButton.DpadLeft, Glyphs.LeftButton, Anchors.BottomLeft, x: width / 2,
            width, inset: size * 0.12f);
        AddControl(dpad, "Right", PadButton.DpadRight, Glyphs.RightButton, Anchors.BottomLeft,
            x: width * 1.5f, width, inset: -size * 0.12f);
        AddControl(layout, "Jump", PadButton.A, Glyphs.JumpButton, Anchors.BottomRight, x: -width, width * 2, inset: size * 0.5f);
        // Switches off just Dpad and Jump; the two pad buttons stay on beneath Dpad and appear
        // with it.
        foreach (var control in layout.Children) control.Active = false;
        return layout;

        void AddControl(
            Entity parent, string control, PadButton button, Texture picture, Vector2 corner, float x, float span, float inset)
        {
            // Centred at half of Reach, the area runs from the screen's bottom edge up to 270,
            // while the taller layout's picture ends at 130 + 46 = 176.
            var area = parent.AddRect(control, new(x, Reach / 2, span, Reach, corner));
            var face = area.AddImage("Face", picture, new(inset, lift, size, size, Anchors.Bottom), Color.Clear)
                .With(new hideGamepad());
            var key = area.Add(new KelbOnScreenButt { m_ControlPath = $"gamepad/{button}", Face = face });
            (key.SlidOn, key.SlidOff) = (key.slideOn, key.slideOff);
        }
    }
}
