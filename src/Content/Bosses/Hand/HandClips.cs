using static Vorrelin.Content.Animating;

namespace Vorrelin.Content;

/// <summary>The sticky hand's moves.</summary>
static class HandClips
{
    const float StuckSeconds = HandBoss.ReturnAt - HandBoss.ImpactAt;

    /// <summary>Not quite flat on its side of the room, so that all five fingers still show.</summary>
    const float Flat = 66;

    public static AnimatorController Controller => field ??= new AnimatorController()
        .State("Float", Float(), blend: 0.6f)
        .State("WindUp", WindUp(), blend: 0.2f)
        .State("HitGround", HitGround(), blend: 0.03f)
        .State("Hurt", Hurt(), blend: 0.12f)
        .State("Die", Die())
        .On("slam", "WindUp")
        .On("hurt", "Hurt")
        .On("float", "Float")
        .Parameters("slamming", "hurted");

    /// <summary>It drums its fingers on the air.</summary>
    static AnimationClip Float() => new AnimationClip(1.6f, loops: true)
        .Looks(0, EyeMood.Sly).Activate("Splat", (0, false)).Activate("Birds", (0, false))
        .Move("Body", Swing(0, 1.6f, 1, new(-0.3f, 0, 0), new(0.3f, 0, 0)))
        .Turn("Palm", Swing(0, 1.6f, 1, new(0, 0, -9), new(0, 0, 9)))
        .Curling(i => [(0.1f + i * 0.16f, 0), (0.35f + i * 0.16f, 0, 42, 0), (0.75f + i * 0.16f, 0)]);

    /// <summary>It crooks its claws and shakes, then flings its fingers wide and rears for the slap.</summary>
    static AnimationClip WindUp() => new AnimationClip(HandBoss.ImpactAt)
        .Looks(0, EyeMood.Fierce).Sounds(0.1f, HandSounds.Growl).Sounds(HandBoss.LungeAt - 0.2f, HandSounds.Stretch)
        .Activate("Sting", (0, true))
        .Curling(_ => [(0, 0), (0.35f, 0, 48, 0), (1.3f, 0, 56, 0), (1.55f, 0, -12, 0)])
        .Move("Body", Swing(0.3f, 1.5f, 9, default, new(0, 0.25f, 0)))
        .Turn("Palm", (1.3f, 0), (2.2f, Flat / 2, 0, 0), (2.55f, Flat, 0, 0))
        .Turn("Squash", (1.3f, 0), (2.25f, 0, 0, 38), (2.6f, 0, 0, 0, Ease.InQuad))
        .Scale("Mouth", (0, 1), (0.3f, 1.1f, 0.6f, 1), (1.5f, 1.1f, 0.6f, 1), (1.8f, 0.9f, 1.5f, 1));

    /// <summary>It is stuck fast, and tugs harder and harder.</summary>
    static AnimationClip HitGround() => new AnimationClip(StuckSeconds)
        .Looks(0, EyeMood.Ouch).Looks(0.5f, EyeMood.Sly).Looks(2.2f, EyeMood.Fierce)
        .Throws(0, "Goo").Activate("Splat", (0, true)).Sounds(2.3f, HandSounds.Stretch)
        .Offering(0.1f, StuckSeconds - 0.25f)
        .Turn("Palm", (0, Flat, 0, 0))
        .Curling(_ => [(0, 0, -9, 0)])
        .Scale("Splat", (0, 0.3f), (0.15f, 1, Ease.OutQuad))
        .Scale("Squash", [(0, 1.15f, 0.65f, 1), (0.8f, 1, Ease.OutElastic),
            .. Swing(1.2f, StuckSeconds, 5, Vector3.One, new(0.96f, 1.1f, 1))])
        .Scale("Mouth", (0, 0.6f, 0.7f, 1));

    /// <summary>It jerks back out of the play plane, flapping its stung fingers.</summary>
    static AnimationClip Hurt() => Stung(StuckSeconds)
        .Looks(0.9f, EyeMood.Dazed).Activate("Birds", (0.7f, true)).Sounds(0.8f, BossSounds.Twitter)
        .Move("Body", (0, 0), (0.3f, 0, 2, 4, Ease.OutQuad))
        .Turn("Palm", Swing(0, StuckSeconds, 9, new(20, 0, -12), new(0, 0, 16)));

    /// <summary>The cord snaps and it cartwheels away.</summary>
    static AnimationClip Die() => Stung(3.2f)
        .Activate("Cord", (0, false)).Throws(0, "Goo")
        .Move("Body", (0, 0), (0.5f, 0, 3, 3, Ease.OutQuad))
        .Turn("Palm", (0, 0), (3.2f, 0, 0, -1080, Ease.OutQuad));

    static AnimationClip Stung(float seconds) => WeakSpot.Cue(new AnimationClip(seconds), 0, offered: false)
        .Looks(0, EyeMood.Ouch).Throws(0, "Stars").Sounds(0.05f, HandSounds.Yelp)
        .Activate("Sting", (0, false)).Activate("Splat", (0, false)).Activate("Weak Spot", (0.5f, false))
        .Curling(i => Swing(i * 0.04f, seconds, 10, new(0, -30, 0), new(0, 25, 0)))
        .Scale("Mouth", (0, 0.7f, 1.7f, 1));

    /// <summary>Bends both joints of every finger by that finger's keys.</summary>
    static AnimationClip Curling(this AnimationClip clip, Func<int, Keyframe[]> keysOf)
    {
        for (var i = 0; i < HandMeshes.Fingers.Length; i++) clip.Turn($"Finger{i}", keysOf(i)).Turn($"Tip{i}", keysOf(i));
        return clip;
    }
}
