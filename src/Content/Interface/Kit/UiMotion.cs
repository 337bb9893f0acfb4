namespace Vorrelin.Content;

/// <summary>Small movements that keep a screen alive. Each is an animator for the object that is to move.</summary>
public static class UiMotion
{
    static AnimatorController Breathing => field ??=
        Playing(new AnimationClip(1.1f, loops: true).Scale("", (0, 1), (0.55f, 1.06f), (1.1f, 1)));

    static AnimatorController Popping => field ??= Playing(new AnimationClip(0.3f).Scale("", (0, 0), (0.3f, 1, Ease.OutBack)));

    static AnimatorController Turning => field ??=
        Playing(new AnimationClip(24, loops: true).Turn("", (0, 0, 0, 0), (24, 0, 0, -360, Ease.Linear)));

    public static Animator Breathe() => new(Breathing) { RealTime = true };

    /// <summary>Plays whenever the object is switched on.</summary>
    public static Animator PopIn() => new(Popping) { RealTime = true };

    public static Animator Turn() => new(Turning) { RealTime = true };

    /// <summary>A controller that plays one clip and nothing else.</summary>
    public static AnimatorController Playing(AnimationClip clip) => new AnimatorController().State("Play", clip);
}
