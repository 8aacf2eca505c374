namespace Ponder.Puzzles.MazeDash;

/// <summary>A step of a tutorial: the number of its text, and the direction that the hand shows, or -1 for no hand.</summary>
public sealed record MazeDashGuideData(int guideTextId, int guideTransitionId);
