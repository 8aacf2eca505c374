/*
 * Builds the fixed list of editor tools from the colour and arrow enums, each as an immutable
 * value that the tool buttons and the draft share.
 */
namespace Ponder.Puzzles.ColorFill;

/// <summary>A tool of the editor, under the name of its button. Drawing with no colour erases.</summary>
public sealed record ColorFillBrush(string Name, BrushState State, ColorType Color = ColorType.NONE, ArrowType Arrow = default)
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All would otherwise take
    /// in null.
    /// </summary>
    public static ColorFillBrush Eraser { get; } = new("BtnColorClear", BrushState.DRAW);

    /// <summary>
    /// The range drops the last colour, NONE, whose place Eraser takes.
    /// </summary>
    public static IReadOnlyList<ColorFillBrush> All { get; } =
    [
        .. Enum.GetValues<ColorType>()[..^1].Select(color => new ColorFillBrush($"BtnColor{Title($"{color}")}", BrushState.DRAW, color)),
        Eraser,
        new("btnLock", BrushState.SET_UN_USE),
        new("btnGridKey1", BrushState.SET_KEY),
        new("btnGridLock1", BrushState.SET_LOCK),
        new("btnLimitNum", BrushState.SET_LIMIT_NUM),
        .. Enum.GetValues<ArrowType>().Select(arrow => new ColorFillBrush(
            $"btn{(arrow <= ArrowType.LEFT ? "Arrow" : "")}{Title($"{arrow}")}", BrushState.SET_ARROW, Arrow: arrow)),
    ];

    /// <summary>
    /// DOWN_LEFT becomes DownLeft.
    /// </summary>
    private static string Title(string name) => string.Concat(name.Split('_').Select(word => word[0] + word[1..].ToLowerInvariant()));
}
