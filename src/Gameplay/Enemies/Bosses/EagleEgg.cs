/*
 * Runs the egg's life as one routine, Live, from a timed fall to a chase that ends early if the
 * mother dies. A yielded number is the wait in seconds, and 0 resumes next frame.
 */
namespace Vorrelin.Gameplay;

/// <summary>A spiked egg. It falls, cracks, and lets out a chick that runs after the heroine for a few seconds.</summary>
public sealed class EagleEgg : Component
{
    public const float HalfHeight = 0.95f;
    public const float HatchSeconds = 0.6f;

    const float Gravity = 18;
    const float RunSpeed = 4;
    const float RunSeconds = 4;
    const float TurnAngle = 40;

    [Plays("Crack", "Hatch", "Vanish")] public required Animator ani;
    public required Entity chick;

    eagle mother = null!;

    protected override void OnStart()
    {
        mother = Scene.Get<eagle>();
        Entity.Rotation = Quaternion.Identity;
        StartRoutine(Live());
    }

    IEnumerable<float> Live()
    {
        var drop = Physics.Raycast(Entity.Position, -Vector3.UnitY, 40, Layers.Ground)?.Distance ?? 40;
        // Time to fall from rest: a drop of 9.95 leaves 9 units, and sqrt(2 * 9 / 18) is 1 second.
        // InQuad gives the matching steady acceleration.
        var seconds = MathF.Sqrt(2 * MathF.Max(0, drop - HalfHeight) / Gravity);
        Tween.MoveTo(Entity, Entity.Position - Vector3.UnitY * (drop - HalfHeight), seconds, Ease.InQuad);
        yield return seconds;
        ani.Play("Crack");
        yield return HatchSeconds;
        ani.Play("Hatch");
        for (var run = 0f; run < RunSeconds && !mother.dead; run += Time.Delta)
        {
            RunToward(mother.guy.Entity.Position.X);
            yield return 0;
        }
        ani.Play("Vanish");
        yield return 1;
        Entity.Destroy();
    }

    void RunToward(float x)
    {
        Entity.Position = Entity.Position with { X = Maths.MoveTowards(Entity.Position.X, x, RunSpeed * Time.Delta) };
        // Within one unit of her the turn shrinks, 20 degrees at half a unit, so the chick does
        // not snap from side to side.
        chick.LocalEuler = new Vector3(0, TurnAngle * Math.Clamp(Entity.Position.X - x, -1, 1), 0);
    }
}
