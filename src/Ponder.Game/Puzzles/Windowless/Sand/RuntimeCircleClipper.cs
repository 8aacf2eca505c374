namespace Ponder.Puzzles.Windowless;

/// <summary>Digs where the pointer presses, and along its way.</summary>
public sealed class RuntimeCircleClipper(DestructibleTerrain terrain, Camera mainCamera) : Actor
{
    /// <summary>Where the last cut ended; null while the pointer is up.</summary>
    private Vector2? _previousTouchPoint;

    public float diameter { get; init; } = 1.2f;

    public int segmentCount { get; init; } = 10;

    /// <summary>Shorter moves are saved up for the next cut.</summary>
    public float touchMoveDistance { get; init; } = 0.1f;

    protected override void OnFrame() => UpdateTouch();

    /// <summary>
    /// Acts once a frame, on where the pointer is at its end, as a finger's touch shows it: pressed in this frame, moved
    /// while it is down, or lifted. A finger that rests cuts nothing.
    /// </summary>
    private void UpdateTouch()
    {
        var samples = Pointer.Samples;
        PointerPhase? phase = samples.Any(sample => sample.Phase == PointerPhase.Down) ? PointerPhase.Down
            : samples.Any(sample => sample.Phase == PointerPhase.Up) ? PointerPhase.Up
            : samples.Any(sample => sample.Phase == PointerPhase.Move) && Pointer.IsDown ? PointerPhase.Move
            : null;
        var point = mainCamera.FromStage(Pointer.Position) - terrain.Position;
        switch (phase)
        {
            case PointerPhase.Down:
                terrain.ExecuteClip(new CircleClip(point, diameter / 2, segmentCount));
                _previousTouchPoint = point;
                break;
            case PointerPhase.Move when _previousTouchPoint is { } previous && Vector2.Distance(previous, point) > touchMoveDistance:
                terrain.ExecuteClip(new CapsuleClip(previous, point, diameter / 2, segmentCount));
                _previousTouchPoint = point;
                break;
            case PointerPhase.Up:
                _previousTouchPoint = null;
                break;
        }
    }
}
