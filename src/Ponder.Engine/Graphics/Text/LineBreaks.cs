namespace Ponder.Engine.Graphics;

/// <summary>Where a line may end, in the scripts that the game is translated into.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = ",.:;!?%)]}»’”…、。，．：；！？％）」』】〉》・～ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([{«‘“（「『【〈《";

    /// <summary>
    /// Marks a place between two words where a line may end. A text that has such marks ends its lines only at them, at its
    /// spaces and after a full-width comma or stop: they are set where its words are not plain to see, in Thai and in Japanese.
    /// </summary>
    public const char BreakMark = '\u200B';

    public static bool IsSpace(char c) => c is ' ' or '\n' or BreakMark or '\u3000';

    public static bool HasBreakMarks(string text) => text.Contains(BreakMark);

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool AllowedBefore(string text, int index, bool onlyAtMarks)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return false;
        }

        if (IsSpace(before))
        {
            // French sets a space inside its quotation marks, and a mark may follow an opening bracket.
            return index < 2 || !NeverLast.Contains(text[index - 2]);
        }

        // A full-width comma or stop ends a phrase as plainly as a mark: lists that code joins with them need no marks.
        if (onlyAtMarks)
        {
            return before is '、' or '。' or '！' or '？';
        }

        if (IsInsideJapaneseWord(text, before, after))
        {
            return false;
        }

        return IsIdeographic(before) || IsIdeographic(after)
            || (before is '-' or '–' or '—' or '/' && index > 2 && char.IsLetter(text[index - 2]) && char.IsLetter(after))
            || (IsThai(before) && IsThai(after) && IsThaiSyllableEdge(before, after));
    }

    /// <summary>Han, kana and their punctuation. Korean is left out: it breaks at its spaces.</summary>
    private static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u30FF') or (>= '\uFF00' and <= '\uFF60') || IsHan(c);

    /// <summary>A run of katakana or of kanji is one word, and the hiragana after it is its ending or its particle.</summary>
    private static bool IsInsideJapaneseWord(string text, char before, char after) =>
        (IsKatakana(before) && IsKatakana(after))
        || (IsHiragana(after) && char.IsLetterOrDigit(before) && !IsHiragana(before))
        || (IsHan(after) && (IsHan(before) || char.IsDigit(before)) && text.Any(IsHiragana));

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ん';

    private static bool IsKatakana(char c) => c is (>= 'ァ' and <= 'ヴ') or 'ー';

    private static bool IsHan(char c) => c is >= '\u3400' and <= '\u9FFF';

    /// <summary>
    /// Thai has no spaces between words, and finding them takes a dictionary. Its spelling does show some syllable edges
    /// for certain: before a vowel that is written first, and after a sign that is written last.
    /// </summary>
    private static bool IsThaiSyllableEdge(char before, char after) =>
        after is >= 'เ' and <= 'ไ' || (before is 'ะ' or 'ำ' or 'ๆ' or '\u0E4C' && after is >= 'ก' and <= 'ฮ');
}
