namespace Ponder;

/// <summary>One step of the round that a guide's finger repeats. Points are in the coordinates of the finger's parent.</summary>
public readonly record struct FingerStep(FingerAct Act, float Seconds = 0, Vector2[]? Path = null)
{
    /// <summary>Plays the finger's press and goes on at once.</summary>
    public static FingerStep Press => new(FingerAct.Press);

    /// <summary>Plays the finger's lift and goes on at once.</summary>
    public static FingerStep Lift => new(FingerAct.Lift);

    public static FingerStep At(Vector2 point) => new(FingerAct.Place, Path: [point]);

    public static FingerStep Wait(float seconds) => new(FingerAct.Wait, seconds);

    /// <summary>Travels from where the finger is along the points, linearly over the whole way.</summary>
    public static FingerStep Move(float seconds, params Vector2[] path) => new(FingerAct.Move, seconds, path);

    /// <summary>Press on the first point, wait, move on to each further point in turn, wait, lift and wait.</summary>
    public static IEnumerable<FingerStep> Walk(IEnumerable<Vector2> points, float secondsEach, float wait)
    {
        using var point = points.GetEnumerator();
        if (!point.MoveNext())
        {
            yield break;
        }

        yield return At(point.Current);
        yield return Press;
        yield return Wait(wait);
        while (point.MoveNext())
        {
            yield return Move(secondsEach, point.Current);
        }

        yield return Wait(wait);
        yield return Lift;
        yield return Wait(wait);
    }

    /// <summary>The same step with its points carried into other coordinates.</summary>
    public FingerStep Mapped(Func<Vector2, Vector2> map) => Path is null ? this : this with { Path = Array.ConvertAll(Path, point => map(point)) };
}

public enum FingerAct
{
    Place,
    Press,
    Lift,
    Wait,
    Move,
}
