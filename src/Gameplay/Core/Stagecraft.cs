namespace Vorrelin.Gameplay;

/// <summary>What stories and fights do with their puppets and props.</summary>
static class Stagecraft
{
    public static void LetFall(this Body body)
    {
        body.IsKinematic = false;
        body.UseGravity = true;
    }

    /// <summary>Models have their faces on their -z side.</summary>
    public static void Face(this Entity puppet, Entity other) =>
        puppet.Rotation = Maths.LookRotation(puppet.Position - other.Position);

    /// <summary>Sets a flag and the trigger that goes with it.</summary>
    public static void Cue(this Animator animator, string flag, bool value, string trigger)
    {
        animator.SetBool(flag, value);
        animator.SetTrigger(trigger);
    }
}
