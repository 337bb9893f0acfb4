/*
 * Holds the tweens and steps them once per Advance. Add only queues; Advance takes the queue in,
 * changes the structs in place through a span, and drops the finished ones after the walk. The
 * running list must not change size during the walk, since the span would then no longer match it.
 */
using System.Runtime.InteropServices;

namespace Vorrelin.Platform;

/// <summary>The tweens that are waiting or running.</summary>
internal sealed class Tweens
{
    readonly List<RunningTween> running = new(64);

    // A callback may start a tween while the running ones are being walked.
    readonly List<RunningTween> added = new(16);

    public void Add(in RunningTween tween) => added.Add(tween);

    public void Stop(Entity entity)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(running)) tween.IsOver |= tween.Entity == entity;
        foreach (ref var tween in CollectionsMarshal.AsSpan(added)) tween.IsOver |= tween.Entity == entity;
    }

    public void Advance()
    {
        running.AddRange(added);
        added.Clear();
        foreach (ref var tween in CollectionsMarshal.AsSpan(running))
        {
            if (tween.IsOver || !tween.Entity.IsLive || !tween.Tick()) continue;
            if (!tween.Begun)
            {
                // Comes before Begin: EndRivals ends only tweens that have begun, so the newcomer
                // is spared.
                if (tween.Family != TweenKind.Value) EndRivals(tween);
                tween.Begin();
            }
            tween.Apply();
        }
        running.RemoveAll(static tween => tween.IsOver || tween.Entity.IsDestroyed);
    }

    void EndRivals(in RunningTween newcomer)
    {
        foreach (ref var tween in CollectionsMarshal.AsSpan(running))
            tween.IsOver |= tween.Begun && tween.Entity == newcomer.Entity && tween.Family == newcomer.Family;
    }
}
