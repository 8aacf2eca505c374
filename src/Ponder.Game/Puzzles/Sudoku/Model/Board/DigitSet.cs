namespace Ponder.Puzzles.Sudoku;

/// <summary>Some of the digits 1 to 9, as one bit each.</summary>
public readonly record struct DigitSet(int Bits)
{
    public static readonly DigitSet All = new(0b11_1111_1110);

    public int Count => int.PopCount(Bits);

    public bool IsEmpty => Bits == 0;

    /// <summary>The least digit of a set that is not empty.</summary>
    public int Least => int.TrailingZeroCount(Bits);

    /// <summary>The digits, ascending.</summary>
    public IEnumerable<int> Digits => Sudoku.Digits.Where(Contains);

    public static DigitSet operator |(DigitSet a, DigitSet b) => new(a.Bits | b.Bits);

    public static DigitSet operator &(DigitSet a, DigitSet b) => new(a.Bits & b.Bits);

    public static DigitSet operator -(DigitSet a, DigitSet b) => new(a.Bits & ~b.Bits);

    public static DigitSet Of(params ReadOnlySpan<int> digits)
    {
        var bits = 0;
        foreach (var digit in digits)
        {
            bits |= 1 << digit;
        }

        return new DigitSet(bits);
    }

    public bool Contains(int digit) => (Bits & (1 << digit)) != 0;

    public bool Covers(DigitSet other) => (other - this).IsEmpty;
}
