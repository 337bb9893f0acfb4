namespace Vorrelin.Content;

/// <summary>The objects that nearly every scene has.</summary>
public static class ScreenTemplates
{
    /// <summary>Shut just before the half second after which most scenes move on.</summary>
    const float WipeTime = 0.45f;

    static AnimatorController Opening => field ??=
        UiMotion.Playing(new AnimationClip(WipeTime).Scale("", (0, 0), (WipeTime, 1, Ease.InQuad)));
    static AnimatorController Closing => field ??=
        UiMotion.Playing(new AnimationClip(WipeTime).Scale("", (0, 1), (WipeTime, 0, Ease.OutQuad)));

    /// <summary>"UICanvas", with "Flash" and the wipe, which stay on top of whatever is added to it.</summary>
    public static Entity Canvas()
    {
        var canvas = new Entity(Names.Canvas).With(new Canvas());
        canvas.AddChild(Names.Flash)
            .With(new Canvas { Order = CanvasOrder.Flash }, new Image { Color = Color.Clear }, new Flash());
        var wipes = canvas.AddChild("Wipes").With(new Canvas { Order = CanvasOrder.Wipe });
        return canvas.With(new ExitTrans { CircleOut = Wipe("CircleOut", Opening), CircleIn = Wipe("CircleIn", Closing) });

        Entity Wipe(string name, AnimatorController motion) =>
            wipes.AddChild(new Entity(name) { Active = false })
                .With(new CircleWipe { Color = Palette.Ink }, new Animator(motion));
    }

    /// <summary>"EventSystem", which buttons and touch controls need.</summary>
    public static Entity Events(Entity? firstSelected = null) =>
        new Entity("EventSystem").With(new EventSystem { FirstSelected = firstSelected }, new UIFocusKeeper());

    /// <summary>The rumbler, and the tidying up after the scene before.</summary>
    public static Entity Services() => new Entity("Services").With(new Rumbler(), new clearUnusedAssets());

    /// <summary>The ink line around everything in the world: 2 pixels at 720p.</summary>
    public static Entity Ink() => new Entity("Ink").With(new OutlineEffect(), new changeLineThickness { lineThickness = 3 });

    /// <summary>
    /// For a kiosk or a recording: takes the mouse away for the rest of the run, so no scene with a menu has it.
    /// </summary>
    public static Entity CursorLock() => new Entity("Cursor Lock").With(new loadingScene());
}
