/*
 * Runs routines in slices: Start takes one to its first yield and queues it, Advance counts the
 * waits down, and Resume fetches the next wait or marks the routine over.
 */
namespace Vorrelin.Platform;

/// <summary>The routines that are waiting to go on.</summary>
internal sealed class Routines
{
    readonly List<Routine> waiting = [];

    public void Start(Component owner, IEnumerable<float> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        routine.Resume();
        waiting.Add(routine);
    }

    public void Advance()
    {
        // Indexed, because a resumed routine may start others, which append to this list.
        for (var i = 0; i < waiting.Count; i++) waiting[i].Advance();
        waiting.RemoveAll(static routine => routine.IsOver);
    }

    sealed class Routine(Component owner, IEnumerator<float> steps)
    {
        long pausedInFrame;
        float wait;

        public bool IsOver { get; private set; }

        public void Advance()
        {
            IsOver |= !owner.Entity.IsLive;
            // The frame of the pause does not count: a wait of 0.05 with frames of 0.02 ends on
            // the third frame after it.
            if (IsOver || pausedInFrame == Time.Frame) return;
            wait -= Time.Delta;
            if (wait <= 0) Resume();
        }

        public void Resume()
        {
            pausedInFrame = Time.Frame;
            try
            {
                IsOver = !steps.MoveNext();
                wait = steps.Current;
            }
            catch (Exception exception)
            {
                IsOver = true;
                Engine.Current.Host.Fault($"a routine of {owner.GetType().Name}", exception);
            }
        }
    }
}
