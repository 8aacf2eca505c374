/*
 * Damages texts and stored values to order. The kind picks the way, wrapping round by remainder,
 * and the random source picks the place and often the replacement, so the same kind and seed spoil
 * a text alike. Stored values that are not text are swapped by kind alone.
 */
using System.Text.RegularExpressions;

namespace Ponder.Workshop;

/// <summary>Ways to spoil a text.</summary>
public static partial class Mutation
{
    private static readonly string[] OddNumbers = ["0", "-1", "1", "2", "7", "40", "99", "-99", "100000", "2147483647", "0.5", "1e39"];

    private static readonly object[] OddValues = [-1L, 99L, (long)int.MaxValue, "x", (long)int.MinValue, long.MaxValue, 0.5, 17L, 0L];

    /// <summary>
    /// Removing a character needs at least one, so the caller passes "0" for an empty text. The cut
    /// drops at least the last character, and the repeated number entry doubles its share.
    /// </summary>
    private static readonly Func<string, Random, string>[] Kinds =
    [
        (text, random) => text[..random.Next(text.Length)],
        (text, random) => Replace(text, Number(), random, random.Pick(OddNumbers)),
        (text, random) => Replace(text, Number(), random, random.Pick(OddNumbers)),
        (text, random) => Replace(text, Number(), random, $"{random.Next(12)}"),
        (text, random) => Replace(text, InnerList(), random, random.Pick(["[]", "null", "[null]", "{}"])),
        (text, random) => Replace(text, Word(), random, "x"),
        (text, random) => text.Remove(random.Next(text.Length), 1),
        (_, random) => random.Pick(["", "null", "{}", "[]", "0", "\"\"", "\0\uFFFD"]),
    ];

    /// <summary>Spoils a text in one way; successive <paramref name="kind"/>s take turns through all of them.</summary>
    public static string Of(string text, int kind, Random random) => Kinds[kind % Kinds.Length](text.Length > 0 ? text : "0", random);

    /// <summary>Spoils a stored value: a number becomes an odd number or a text, a text is spoilt or becomes a number.</summary>
    public static object Of(object value, int kind, Random random) => value switch
    {
        string text => kind % (Kinds.Length + 1) == Kinds.Length ? 7L : Of(text, kind, random),
        _ => OddValues[kind % OddValues.Length],
    };

    /// <summary>
    /// Swaps one random match, or appends the replacement when nothing matches, so "abc" with a
    /// number of 7 becomes "abc7".
    /// </summary>
    private static string Replace(string text, Regex pattern, Random random, string replacement) =>
        pattern.Matches(text) is { Count: > 0 } found && found[random.Next(found.Count)] is var match
            ? text.Remove(match.Index, match.Length).Insert(match.Index, replacement)
            : text + replacement;

    [GeneratedRegex(@"-?\d{1,9}(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// Matches only lists without brackets inside: in "[[1,2],[3]]" it finds "[1,2]" and "[3]", not
    /// the outer list.
    /// </summary>
    [GeneratedRegex(@"\[[^\[\]]*\]")]
    private static partial Regex InnerList();

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex Word();
}
