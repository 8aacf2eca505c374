namespace Ponder.Puzzles.Plumber;

/// <summary>What a search found.</summary>
/// <param name="Answers">The paths that bring an end its colour.</param>
/// <param name="IsSolved">There are enough of them, every end has one, and no piece is dry.</param>
public sealed record PlumberFlow(List<PlumberAnswerPath> Answers, bool IsSolved);
