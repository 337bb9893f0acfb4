namespace Vorrelin.Tests;

/// <summary>Ways to follow what moves and sounds in a running game.</summary>
static class Observations
{
    /// <summary>The times, from now, at which a sound starts.</summary>
    public static List<float> TimesOf(this Playtest game, AudioClip clip, float seconds)
    {
        var times = new List<float>();
        var start = Time.Now;
        var heard = game.Count(clip);
        game.Watch(seconds, () =>
        {
            for (; heard < game.Count(clip); heard++) times.Add((float)(Time.Now - start));
        });
        return times;
    }

    public static int Count(this Playtest game, AudioClip clip) => game.Heard.Count(heard => heard == clip);

    /// <summary>Looks after every frame. Ragged frames last anything from 4 ms to the longest that the engine allows.</summary>
    public static void Watch(this Playtest game, float seconds, Action look, bool ragged = false)
    {
        var random = new Random(4);
        for (var until = Time.RealNow + seconds; Time.RealNow < until;)
        {
            if (ragged)
                game.FrameSeconds = random.Next(3) == 0 ? Time.LongestFrame : float.Lerp(0.004f, 0.1f, random.NextSingle());
            game.Step();
            look();
        }
    }

    /// <summary>The box around everywhere that an object goes.</summary>
    public static Bounds Track(this Playtest game, Entity entity, float seconds, bool ragged = false)
    {
        var path = new Bounds(entity.Position, entity.Position);
        game.Watch(seconds, () => path = path.Including(entity.Position), ragged);
        return path;
    }

    public static T Next<T>(this Playtest game) where T : class
    {
        game.RunUntil(() => Scene.Find<T>() != null);
        return Scene.Get<T>();
    }
}
