using System.CommandLine;

namespace Ponder.Workshop;

/// <summary>Arguments that several commands take.</summary>
internal static class Arguments
{
    private static IEnumerable<LevelSet> AllSets => PuzzleKit.All.SelectMany(kit => kit.Sets);

    public static Argument<GameName[]> Games()
    {
        var games = new Argument<GameName[]>("GAME") { Description = "The level sets; all of them by default", HelpName = "GAME" };
        games.Validators.Add(result =>
        {
            foreach (var token in result.Tokens)
            {
                if (!AllSets.Any(set => $"{set.Game}".Equals(token.Value, StringComparison.OrdinalIgnoreCase)))
                {
                    result.AddError($"There is no level set {token.Value}. There are: {string.Join(", ", AllSets.Select(set => set.Game))}");
                }
            }
        });
        return games;
    }

    public static IReadOnlyList<LevelSet> Sets(ParseResult line, Argument<GameName[]> games) =>
        [.. AllSets.Where(set => line.GetValue(games) is not { Length: > 0 } chosen || chosen.Contains(set.Game))];
}
