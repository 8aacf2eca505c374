namespace Ponder.Engine.Graphics;

/// <summary>Where a line may end, in the scripts that the game is translated into.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.:;!?%)]}»’”…、。，．：；！？％）」』】〉》・～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{«‘“（「『【〈《";

    public static bool IsSpace(char c) => c is ' ' or '\n' or '\u200B' or '\u3000';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool AllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (IsSpace(before))
        {
            // French sets a space inside its quotation marks.
            return index < 2 || text[index - 2] != '«';
        }

        return IsIdeographic(before) || IsIdeographic(after)
            || (before is '-' or '–' or '—' or '/' && index > 2 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || (IsThai(before) && IsThai(after) && IsThaiSyllableEdge(before, after));
    }

    /// <summary>Han, kana and their punctuation. Korean is left out: it breaks at its spaces.</summary>
    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF')
        or (>= '\uFF00' and <= '\uFF60');

    /// <summary>
    /// Thai has no spaces between words, and finding them takes a dictionary. Its spelling does show some syllable edges
    /// for certain: before a vowel that is written first, and after a sign that is written last.
    /// </summary>
    private static bool IsThaiSyllableEdge(char before, char after) =>
        after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C' && after is >= 'ก' and <= 'ฮ');
}
