/*
 * Holds the fixed tables of the fire puzzle, which IgnisModel consults when it picks a colour and
 * decides whether a stage is a guide level.
 */
namespace Ponder.Puzzles.Windowless;

/// <summary>The constants of the fire puzzle.</summary>
public static class IgnisDefine
{
    /// <summary>
    /// Must match the length of LST_COLOR, because IgnisModel draws its index into that list from
    /// this number.
    /// </summary>
    public const int COLOR_COUNT = 3;

    /// <summary>
    /// Compared with the whole stage key. Having tutorial text does not put a stage here: number 34
    /// has a tip but no entry.
    /// </summary>
    public static readonly IReadOnlyList<string> LST_GUIDE_LEVEL = ["1_1", "1_2", "1_3", "3_3"];

    public static readonly IReadOnlyList<(Color normalLineColor, Color nonFlammableLineColor)> LST_COLOR =
    [
        (Color.Rgb(0x2CB9F3), Color.Rgb(0x98DBF7)),
        (Color.Rgb(0xF07692), Color.Rgb(0xF7CDD7)),
        (Color.Rgb(0xE8B02B), Color.Rgb(0xF7E6BE)),
    ];

    /// <summary>A stage's tutorial text; empty for most.</summary>
    public static string GetGuideTip(GameMode gameMode, int gameLevel) => ((int)gameMode + 1, gameLevel) switch
    {
        (1, 1) => GameText.IGNIS_1,
        (2, 34) => GameText.IGNIS_2,
        (3, 1) => GameText.IGNIS_3,
        (3, 3) => GameText.IGNIS_4,
        (1, 2) => GameText.IGNIS_5,
        (1, 3) => GameText.IGNIS_6,
        _ => "",
    };
}
