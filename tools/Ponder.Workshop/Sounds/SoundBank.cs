/*
 * Composes each sound from a few note shapes, such as Tick, Knock, Slide, Run and Fanfare, which
 * return plain Tone arrays and share no state. Steps count along a five-note scale, so adding 5
 * raises a note by an octave and negative steps lie below middle C. Synthesizer.Render sums
 * overlapping tones without a limit, so the volumes within a shape have to leave room for each
 * other: the three chord notes of Fanfare ask for 0.2 + 0.1 + 0.12 = 0.42, on top of the fading
 * run.
 */
namespace Ponder.Workshop;

/// <summary>The game's sounds. Like events sound alike in every puzzle: rising is good, falling is undone, low is refused.</summary>
public static class SoundBank
{
    /// <summary>
    /// Numbers run from 1 to 15. Rung turns them into steps 0 to 14, with the volume falling from
    /// 0.291 to 0.165; it would drop below zero from number 34 on.
    /// </summary>
    private const int LinkNotes = 15;

    /// <summary>
    /// A name is also the path of the .wav file under the sound folder, so it must be unique,
    /// including among the sounds that the puzzle kits add at the end. The order of the steps gives
    /// the direction: Slide(6, 3) falls and Slide(3, 6) rises, and Run plays its steps as listed,
    /// so 7, 5, 3 descends.
    /// </summary>
    public static IEnumerable<Sound> All =>
    [
        new("button_click", Tick(8)),
        new("ui_stagechange", Slide(5, 7)),
        new("finish", Fanfare(5)),
        new("Common/coin_move", Run(gap: 0.055, volume: 0.14, 12, 15)),
        new("Block/placeShape", Knock(3)),
        new("Block/finish", Fanfare(5)),
        new("colorfill/move", Tick(6)),
        new("colorfill/clear", Slide(6, 3)),
        new("ColorSwipe/move", Slide(2, 5)),
        new("Escape/move_end", Knock(1)),
        new("Escape/escape", Fanfare(3)),
        new("FillOneLine/move", Tick(7)),
        new("FillOneLine/clear", Slide(7, 4)),
        new("Flow/link_complete", Run(gap: 0.06, volume: 0.24, 5, 8)),
        new("Flow/cut_other_line", Slide(5, 2)),
        new("Flow/finish", Fanfare(5)),
        new("FoldingBlocks/fold", Slide(2, 5)),
        new("FoldingBlocks/fold_complete", Knock(3)),
        new("FoldingBlocks/complete", Fanfare(5)),
        new("Gear/pick_up", Slide(4, 6)),
        new("Gear/place", Knock(2)),
        new("Gear/light", Run(gap: 0.06, volume: 0.2, 8, 10, 12)),
        new("MazeDash/move", Slide(3, 6)),
        new("MazeDash/move_fail", Refusal()),
        new("MazeDash/finish", Fanfare(5)),
        new("MazeDash/use_tip", Run(gap: 0.05, volume: 0.16, 10, 12, 13)),
        new("MazeDash/reset", Run(gap: 0.05, volume: 0.2, 7, 5, 3)),
        new("MazeDash/breakable_wall_disappear", [.. Knock(0), new Tone(2, Start: 0.05, Length: 0.08, Volume: 0.16)]),
        new("MazeDash/direction_disappear", Tick(9)),
        new("MazeDash/transfer_disappear", Slide(5, 11)),
        new("MazeDash/key_disappear", Run(gap: 0.06, volume: 0.18, 10, 13)),
        new("MazeDash/lock_disappear", Run(gap: 0.07, volume: 0.22, 3, 8)),
        new("Moonie/move", Knock(4)),
        new("OneLine/link_point", Tick(5)),
        new("OneLine/show_tip", Tick(10)),
        .. Enumerable.Range(1, LinkNotes).Select(n => new Sound($"OneLine/link_connect{n}", Rung(n))),
        new("Plumber/pipe_click", Knock(5)),
        new("Sudoku/click_node", Tick(6)),
        new("Sudoku/input_candidate", Tick(9)),
        new("Sudoku/input_num", new Tone(8, Length: 0.22)),
        new("Sudoku/input_error", Refusal()),
        new("Sudoku/clear_tip", Slide(7, 4)),
        new("Sudoku/area_complete", Run(gap: 0.07, volume: 0.2, 5, 7, 8, 10)),
        new("Tangram/placeShape", Knock(2)),
        new("Tangram/finish", Fanfare(5)),
        new("Uncross/MovePoint", Knock(5)),
        new("Uncross/Finish", Fanfare(5)),
        new("WeaveLine/AddPoint", new Tone(7, Length: 0.24)),
        .. PuzzleKit.All.SelectMany(kit => kit.Sounds),
    ];

    /// <summary>One note of a rising ladder, softer as it climbs because high notes seem louder.</summary>
    public static Tone[] Rung(int number) => [new(number - 1, Length: 0.28, Volume: 0.3 - (0.009 * number))];

    /// <summary>A light touch.</summary>
    public static Tone[] Tick(int step) => [new(step, Length: 0.07, Volume: 0.2)];

    /// <summary>Something set down: a short note on a thump an octave below.</summary>
    public static Tone[] Knock(int step) =>
        [new(step, Length: 0.11) { Brightness = 0.7 }, new(step - 5, Length: 0.08, Volume: 0.18) { Brightness = 0 }];

    /// <summary>Something moving.</summary>
    public static Tone[] Slide(int from, int to) => [new(from, Length: 0.14, Volume: 0.22) { GlideTo = to, Brightness = 0.1 }];

    /// <summary>
    /// Two low notes, the A and then the G below middle C. The second starts at 0.1 seconds while
    /// the first lasts until 0.12, so they join without a gap and end at 0.28.
    /// </summary>
    public static Tone[] Refusal() => [new(-1, Length: 0.12), new(-2, Start: 0.1, Length: 0.18)];

    /// <summary>Notes one after another.</summary>
    public static Tone[] Run(double gap, double volume, params int[] steps) =>
        [.. steps.Select((step, i) => new Tone(step, i * gap, Length: 0.26, volume))];

    /// <summary>A win: a run up that lands on a ringing chord.</summary>
    public static Tone[] Fanfare(int root) =>
    [
        .. Run(gap: 0.085, volume: 0.2, root, root + 2, root + 3),
        new(root + 5, Start: 0.27, Length: 0.7, Volume: 0.2) { Brightness = 0.6 },
        new(root + 2, Start: 0.27, Length: 0.7, Volume: 0.1),
        new(root - 5, Start: 0.27, Length: 0.7, Volume: 0.12),
    ];
}
