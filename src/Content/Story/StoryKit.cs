namespace Vorrelin.Content;

/// <summary>What most story scenes share: the camera, the screen's furniture and the credits.</summary>
static class StoryKit
{
    public static Entity Camera(float fieldOfView, float pitch) => new Entity(Names.Camera).Turned(pitch, 0, 0)
        .With(new Camera { FieldOfView = fieldOfView }, new CameraZoom());

    /// <summary>The light, the ink line and the services.</summary>
    public static Entity Crew(Atmosphere sky)
    {
        var crew = new Entity("Crew").With(sky);
        crew.AddChild(ScreenTemplates.Ink());
        crew.AddChild(ScreenTemplates.Services());
        return crew;
    }

    /// <summary>The object to put a director on, with a source for its sounds.</summary>
    public static Entity Director() => new Entity("Director").With(new cutsceneLogic(), new AudioSource());

    /// <summary>A film cannot be steered, but a tap on it makes a ripple.</summary>
    public static Shocky Ripples() => new() { Speed = 1.2f, MaxRadius = 0.3f, Amp = 0.02f, WS = 0.15f };

    /// <param name="lines">Each line's text keys, one to a row. The roll is filled up with blank lines.</param>
    public static void AddCredits(this Entity canvas, params string[][] lines)
    {
        var holder = canvas.AddChild("Credits").With(new ScalesWithView());
        holder.Add(new creditText
        {
            texty = holder.AddText("Line", "", new(0, 170, 720, 140), Lettering.Bold(37), Fonts.Current),
            lines = In(Languages.English),
            linesFrench = In(Languages.French),
            linesGerman = In(Languages.German),
            linesItalian = In(Languages.Italian),
            linesSpanish = In(Languages.Spanish),
            linesPortuguese = In(Languages.Portuguese),
            linesJapanese = In(Languages.Japanese),
            linesKorean = In(Languages.Korean),
            linesChinese = In(Languages.Chinese),
        });

        string[] In(string language) =>
        [
            .. lines.Select(keys => string.Join('\n', keys.Select(key => Texts.Of(key, language)))),
            .. Enumerable.Repeat("", creditText.MeasuredLines - lines.Length),
        ];
    }
}
