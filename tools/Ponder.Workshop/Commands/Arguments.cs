/*
 * Builds the scale option and the level set argument, and resolves the latter to LevelSet objects.
 * Sets must get the same argument instance that the command was given, since the parse result is
 * looked up by it.
 */
using System.CommandLine;

namespace Ponder.Workshop;

/// <summary>Arguments that several commands take.</summary>
internal static class Arguments
{
    public static Option<float> Scale() => new("--scale") { Description = "Pixels to a unit", DefaultValueFactory = _ => 1 };

    public static Argument<GameName[]> Games()
    {
        var games = new Argument<GameName[]>("GAME") { Description = "The level sets; all of them by default", HelpName = "GAME" };
        var known = PuzzleKit.AllSets.Select(set => $"{set.Game}").ToList();
        games.Validators.Add(result =>
        {
            // Checks the raw tokens, so a GameName without a level set is refused too.
            foreach (var token in result.Tokens)
            {
                if (!known.Contains(token.Value, StringComparer.OrdinalIgnoreCase))
                {
                    result.AddError($"There is no level set {token.Value}. There are: {string.Join(", ", known)}");
                }
            }
        });
        return games;
    }

    /// <summary>
    /// Null or empty means all sets. The result follows the order of AllSets, and a set typed twice
    /// appears once.
    /// </summary>
    public static IReadOnlyList<LevelSet> Sets(ParseResult line, Argument<GameName[]> games) =>
        [.. PuzzleKit.AllSets.Where(set => line.GetValue(games) is not { Length: > 0 } chosen || chosen.Contains(set.Game))];
}
