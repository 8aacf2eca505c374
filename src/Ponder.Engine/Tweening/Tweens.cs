namespace Ponder.Engine.Tweening;

/// <summary>Starts tweens, and advances those that run.</summary>
public static class Tweens
{
    private static List<Tween> Running => Scope.Get<State>().Running;

    /// <summary>How many tweens run; a sequence counts as one.</summary>
    public static int Count
    {
        get
        {
            var count = 0;
            foreach (var tween in Running)
            {
                count += RunsAlone(tween) ? 1 : 0;
            }

            return count;
        }
    }

    public static Tween To(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    public static Tween To(Vector2 from, Vector2 to, float seconds, Action<Vector2> set) => To(() => from, set, to, seconds);

    public static Tween To(Color from, Color to, float seconds, Action<Color> set) => To(() => from, set, to, seconds);

    /// <summary>Tweens from the value that <paramref name="get"/> gives when the tween begins, after any delay.</summary>
    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        Start(new ValueTween<float>(get, set, to, seconds, float.Lerp));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Start(new ValueTween<Vector2>(get, set, to, seconds, Vector2.Lerp));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Start(new ValueTween<Color>(get, set, to, seconds, static (a, b, t) => Color.Lerp(a, b, Math.Clamp(t, 0, 1))));

    /// <summary>Travels straight from point to point; the ease applies to the distance along the whole way.</summary>
    public static Tween Along(IEnumerable<Vector2> points, float seconds, Action<Vector2> set)
    {
        var way = new Polyline(points);
        return To(0f, way.Length, seconds, distance => set(way.PointAt(distance)));
    }

    /// <summary>Runs an action later, unless the tween is killed first.</summary>
    public static Tween Delay(float seconds, Action action) => Start(new IdleTween(seconds).OnComplete(action));

    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills an owner's tweens, also those inside sequences. Tweens that their callbacks start live on.</summary>
    public static void Kill(object owner, bool complete = false)
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            // One that is in its last step is included: it may have callbacks left to run.
            if (running[i] is { Parent: null, IsKilled: false })
            {
                running[i].KillOwned(owner, complete);
            }
        }
    }

    public static bool IsTweening(object owner) => Running.Exists(tween => tween.Parent is null && tween.IsOwnedBy(owner));

    /// <summary>Advances every tween by this frame's time. One that throws is logged and killed.</summary>
    public static void Update()
    {
        var running = Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (RunsAlone(tween))
                {
                    tween.Advance(tween.StartFrame == Clock.FrameCount ? 0 : tween.RealTime ? Clock.RealDelta : Clock.Delta);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        running.RemoveAll(static tween => !RunsAlone(tween));
    }

    /// <summary>Seconds of real time until a tween that runs next changes; infinity when none runs.</summary>
    internal static double SecondsUntilDue()
    {
        var due = double.PositiveInfinity;
        foreach (var tween in Running)
        {
            if (RunsAlone(tween))
            {
                var seconds = tween.SecondsUntilChange();
                due = Math.Min(due, tween.RealTime ? Math.Max(0, seconds) : Schedule.RealSeconds(seconds));
            }
        }

        return due;
    }

    private static bool RunsAlone(Tween tween) => tween.Parent is null && tween.IsActive;

    private static T Start<T>(T tween) where T : Tween
    {
        tween.StartFrame = Clock.FrameCount;
        Running.Add(tween);
        return tween;
    }

    private sealed class State
    {
        public List<Tween> Running { get; } = [];
    }
}
