namespace Ponder.Puzzles.OneLine;

/// <summary>What <see cref="OneLineModel"/> announces.</summary>
public enum OneLineEvent
{
    /// <summary>Carries the previous count.</summary>
    TIP_COUNT_UPDATE,
}
