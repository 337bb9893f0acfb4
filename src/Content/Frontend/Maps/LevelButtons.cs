/*
 * Lays out the trail of one map: its picture, a button at each stop and the marker. AddTrail is
 * the way in, and returns the buttons in level order so that MapScene can link them. Add gives
 * each button a LevelButton with its level number, pictures, badges and animators, and a press
 * goes to that. The animator controllers are built once and shared by the buttons.
 */
namespace Vorrelin.Content;

/// <summary>The ten levels on a map's trail, and the marker that hops between them.</summary>
static class LevelButtons
{
    const float LevelSize = 80, BossSize = 120, MarkerSize = 80;

    /// <summary>A gamepad is played from further off, so its selection is the bolder one.</summary>
    static AnimatorController FromTheSofa => field ??= Looks(swell: 1.2f);

    static AnimatorController UpClose => field ??= Looks(swell: 1.12f);

    /// <summary>
    /// The face rises 22 and falls back, slowing towards the top as a thrown ball does. It is
    /// stretched on the way up and at the end of the fall; the loop then starts again at 1.22 wide
    /// and 0.72 high, which reads as the landing.
    /// </summary>
    static AnimatorController Bouncing => field ??= UiMotion.Playing(new AnimationClip(0.62f, loops: true)
        .Move("", (0.05f, 0, 0, 0), (0.335f, 0, 22, 0, Ease.OutQuad), (0.62f, 0, 0, 0, Ease.InQuad))
        .Scale("", (0, 1.22f, 0.72f, 1), (0.04f, 1.25f, 0.7f, 1), (0.15f, 0.9f, 1.12f, 1), (0.34f, 1), (0.62f, 0.94f, 1.06f, 1)));

    public static List<Button> AddTrail(Entity parent, WorldMap map, MapFrame frame)
    {
        // The picture and the buttons share this origin. The stops are measured from the middle of
        // the trail's picture, so both must stay centred on it to match.
        var trail = parent.AddRect("Trail", new(0, -16, 0, 0));
        trail.AddImage("Path", map.Trail, new(0, 0, map.Trail.Width, map.Trail.Height));
        // ToList makes the buttons now. A lazy sequence would add them after the marker, and once
        // more with each pass over it.
        var buttons = Enumerable.Range(0, WorldMap.Levels).Select(index => Add(trail, map, index, frame)).ToList();
        AddMarker(trail);
        return buttons;
    }

    static Button Add(Entity trail, WorldMap map, int index, MapFrame frame)
    {
        var level = map.FirstLevel + index;
        var at = map.Stops[index];
        var isBoss = LevelNumbers.IsBoss(level);
        var (size, faces) = isBoss ? (BossSize, map.BossFaces) : (LevelSize, map.Faces);

        var face = trail.AddImage($"Level Button ({index})", faces.Up, new(at.X, at.Y, size, size));
        // The name is the path that the "Selected" clip tints. The halo is clear until then, and a
        // little larger than the face: 93.2 by 96.4 around a level of 80.
        face.AddImage("Halo", MapPictures.Halo, new(0, 0, size * 1.04f + 10, size * 1.08f + 10), Color.Clear);
        var label = face.AddText("Number", "", new(0, 4, 60, 52), Lettering.Bold(37));
        var badges = face.AddChild("Badges");
        // Hangs below the face: its middle is at -53 for a level and -73 for a boss.
        var time = face.AddPill("Best Time", new(0, -size / 2 - 13, 70, 22));

        // The button comes first because the two refer to each other: LevelButton holds the
        // button, whose OnClick is then LevelButton's Press.
        var button = face.Add(new Button());
        button.OnClick = face.Add(new LevelButton
        {
            levelNumber = level,
            levelText = label,
            but = button,
            img = face.Get<Image>(),
            thisGuy = face,
            locked_sprite = isBoss ? map.LockedBoss : MapPictures.Locked,
            down_sprite = faces.Down,
            starGotSprite = MapPictures.Card,
            mobileBadges = badges,
            mobileCompletedBadge = badges.AddImage("Cleared", MapPictures.Cleared, new(-size * 0.34f, -size * 0.33f, 32, 32)),
            mobileStarBadge = badges.AddImage("Card", MapPictures.MissingCard, new(size * 0.36f, -size * 0.28f, 40, 40))
                .Turned(0, 0, -12),
            mobileTimerWrap = time,
            mobileTimerWrapText = time.AddText("Time", "", new(0, 0, 60, 22), new Lettering(16, Color.White)).Entity,
            mapFrame = frame,
            ani = face.Add(new Animator(FromTheSofa)),
            mobileAnimator = UpClose,
            ClickedClip = InterfaceSounds.Select,
        }).Press;
        return button;
    }

    static void AddMarker(Entity trail)
    {
        var marker = trail.AddRect("Marker", new(0, 0, 0, 0));
        // Bouncing moves and scales only this child, so the marker's own position stays free. The
        // face is lifted above the origin here, so it is squashed towards the ground.
        var feet = marker.AddRect("Feet", new(0, 0, 0, 0)).With(new Animator(Bouncing));
        marker.Add(new MapMarker
        {
            face = feet.AddImage("Face", HeroineModel.Portrait(0),
                new(0, MarkerSize * 0.42f, MarkerSize, MarkerSize)).Get<Image>(),
            portraits = [.. Enumerable.Range(0, HeroineModel.Names.Count).Select(HeroineModel.Portrait)],
            m_audio = marker.Add(new AudioSource()),
            hopSound = InterfaceSounds.Move,
        });
    }

    /// <summary>
    /// The pulse begins and ends at the same swell, so the loop has no jump: 1.2 grows to 1.24 and
    /// returns. The triggers bear the names of the states.
    /// </summary>
    static AnimatorController Looks(float swell) => new AnimatorController()
        .State("Normal", AnimationClip.Rest)
        .State("Selected", new AnimationClip(1.24f, loops: true)
            .Scale("", (0, swell), (0.62f, swell + 0.04f), (1.24f, swell))
            .Tint("Halo", (0, Color.White)))
        .Triggers("Normal", "Selected");
}
