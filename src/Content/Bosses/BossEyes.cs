namespace Vorrelin.Content;

public enum EyeMood { Sly, Fierce, Ouch, Dazed }

/// <summary>A boss's eyes: they show a mood, follow the heroine, and swim once the boss is beaten.</summary>
public sealed class BossEyes : Component
{
    const float PupilReach = 0.36f;

    public required Entity pupils;

    /// <summary>One for each <see cref="EyeMood"/>.</summary>
    public required Entity[] looks;

    Boss? boss;
    Entity? heroine;

    public EyeMood Mood { get; set; }

    protected override void OnStart()
    {
        boss = Entity.FindInParents<Boss>();
        heroine = Scene.Find(Names.Heroine);
    }

    protected override void OnLateFrame()
    {
        var shown = boss is { dead: true } ? EyeMood.Dazed : Mood;
        for (var i = 0; i < looks.Length; i++) looks[i].Active = i == (int)shown;
        pupils.Active = shown is EyeMood.Sly or EyeMood.Fierce;
        if (heroine == null) return;

        var toHer =
            Vector3.Transform(heroine.DrawnPosition - Entity.Position, Quaternion.Conjugate(Entity.Rotation)).Normalized();
        pupils.LocalPosition = new Vector3(toHer.X, toHer.Y / 2, 0) * PupilReach;
    }
}
