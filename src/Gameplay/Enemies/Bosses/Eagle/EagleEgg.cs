namespace Vorrelin.Gameplay;

/// <summary>A spiked egg. It falls, cracks, and lets out a chick that runs under the heroine, pecks there and vanishes.</summary>
public sealed class EagleEgg : Component
{
    public const float HalfHeight = 0.95f;
    public const float HatchSeconds = 0.6f;

    const float Gravity = 18;
    const float LongestFall = 40;
    const float RunSpeed = 5;
    const float LongestRun = 3.5f;

    /// <summary>Longer than a bounce, so that she has to move.</summary>
    const float PeckSeconds = 1.25f;

    const float TurnAngle = 40;

    [Plays("Crack", "Hatch", "Peck", "Vanish")] public required Animator ani;
    public required Entity chick;

    eagle mother = null!;

    float ToHeroine => mother.guy.Entity.Position.X - Entity.Position.X;

    protected override void OnStart()
    {
        mother = Scene.Get<eagle>();
        Entity.Rotation = Quaternion.Identity;
        StartRoutine(Live());
    }

    IEnumerable<float> Live()
    {
        var drop = Physics.Raycast(Entity.Position, -Vector3.UnitY, LongestFall, Layers.Ground)?.Distance ?? LongestFall;
        var seconds = MathF.Sqrt(2 * MathF.Max(0, drop - HalfHeight) / Gravity);
        Tween.MoveTo(Entity, Entity.Position - Vector3.UnitY * (drop - HalfHeight), seconds, Ease.InQuad);
        yield return seconds;
        ani.Play("Crack");
        yield return HatchSeconds;
        ani.Play("Hatch");
        yield return 0;

        // It never turns back, so jumping over it stops it.
        var way = MathF.Sign(ToHeroine);
        chick.LocalEuler = new Vector3(0, -TurnAngle * way, 0);
        for (var time = 0f; time < LongestRun && ToHeroine * way > 0 && !mother.dead; time += Time.Delta)
        {
            Entity.Position += Vector3.UnitX * way * RunSpeed * Time.Delta;
            yield return 0;
        }
        chick.LocalEuler = Vector3.Zero;
        ani.Play("Peck");
        for (var time = 0f; time < PeckSeconds && !mother.dead; time += Time.Delta) yield return 0;

        ani.Play("Vanish");
        yield return 1;
        Entity.Destroy();
    }
}
