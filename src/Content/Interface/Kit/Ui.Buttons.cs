/*
 * Makes buttons and the switches that sit on them. AddButton lays out a slab with an icon, a label
 * or both, then calls AsButton, which adds the hidden selection frame, the Button and an animator
 * that plays ButtonLooks. The clips find their targets by path, so the child names "Selection" and
 * "Arrow" must match in both places.
 */
namespace Vorrelin.Content;

public static partial class Ui
{
    /// <summary>The selected button swells inside a gold frame, and an arrow nudges it.</summary>
    public static AnimatorController ButtonLooks => field ??= new AnimatorController()
        .State("Normal", AnimationClip.Rest)
        .State("Selected", new AnimationClip(0.8f, loops: true)
            .Scale("", (0, 1.045f), (0.4f, 1.065f), (0.8f, 1.045f))
            .Tint("Selection", (0, Color.White))
            .Move("Selection/Arrow", (0, 0, 0, 0), (0.4f, -9, 0, 0), (0.8f, 0, 0, 0)))
        .State("Pressed", new AnimationClip(0.05f).Scale("", (0, 0.96f)).Tint("Selection", (0, Color.White)), blend: 0.04f)
        .Triggers("Normal", "Selected", "Pressed");

    /// <summary>A button with an icon, a label or both. The label is its child "Label".</summary>
    public static Button AddButton(this Entity parent, string name, UiBox box, Color color, Texture? icon, string? key = null)
    {
        // On a button of 300 by 80 with both, the icon is 56 wide and spans 14 to 70 from the
        // left. The label is 200 wide and spans 78 to 278, so 8 stays free between them. Without
        // an icon the label starts at 14.
        var face = parent.AddImage(name, UiPictures.Slab(color), box);
        var iconSize = MathF.Min(box.Width, box.Height) * 0.7f;
        var indent = icon == null ? 0 : iconSize + 8;
        if (icon != null)
            face.AddImage("Icon", icon,
                key == null ? new(0, 2, iconSize, iconSize) : new(14 + iconSize / 2, 2, iconSize, iconSize, Anchors.Left));
        if (key != null)
            face.AddLabel(key, new(indent / 2 - 4, 3, box.Width - indent - 36, box.Height - 14),
                Lettering.Bold(box.Height * 0.45f));
        // Called last, so that the selection is drawn over the icon and the label.
        return face.AsButton(withArrow: key != null);
    }

    /// <summary>Makes any rectangle a button with the kit's selection. Its animator takes over the object's scale.</summary>
    public static Button AsButton(this Entity face, bool withArrow = false)
    {
        const float RingMargin = 8;
        // The group starts clear, which hides ring and arrow together. The Selected and Pressed
        // clips tint it white; Normal leaves it as it is.
        var selection = face.AddChild("Selection").With(new UiGroup { Color = Color.Clear });
        // Anchored to all four corners, the ring follows the face's size and stands out 8 on each
        // side.
        selection.AddChild("Ring").With(
            new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Size = new Vector2(RingMargin * 2) },
            new Image(UiPictures.Ring));
        // Its centre is 22 outside the left edge. Without withArrow it stays inactive, so the
        // group's tint cannot bring it up.
        selection.AddImage("Arrow", Icons.Play, new(-22, 0, 54, 54, Anchors.Left), Palette.Gold).Active = withArrow;
        var button = face.Add(new Button());
        face.Add(new Animator(ButtonLooks) { RealTime = true });
        return button;
    }

    /// <summary>A sliding switch at a button's right end that shows a setting.</summary>
    public static Entity AddSwitch(this Entity button, Func<bool> isOn)
    {
        // The sizes leave an even ink border of 3: the track is 56 by 28 in a rim of 62 by 34, and
        // the knob's face is 24 in 30.
        var rim = button.AddImage("Switch", UiPictures.Pill, new(-46, 2, 62, 34, Anchors.Right), Palette.Ink);
        var track = rim.AddImage("Track", UiPictures.Pill, new(0, 0, 56, 28));
        var knob = rim.AddImage("Knob", UiPictures.Pill, new(0, 0, 30, 30), Palette.Ink);
        knob.AddImage("Face", UiPictures.Pill, new(0, 0, 24, 24));
        // It is given the function, not its present result, so the setting can be read again after
        // it changes.
        return rim.With(new SettingSwitch
        {
            IsOn = isOn,
            Knob = knob,
            Track = track.Get<Image>(),
            OnColor = UiColors.Green.Lighter(0.2f),
            OffColor = Palette.Iron,
        });
    }
}
