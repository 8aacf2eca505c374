/*
 * Gathers the level sets, the editor and the pictures of two puzzles that are both played by
 * drawing paths. Each shot brings the headless game to the screen it wants by taps and gestures,
 * and the automatic player draws all snakes the same way for either puzzle.
 */
using Ponder.Puzzles.ColorFill;

namespace Ponder.Workshop.Puzzles.ColorFill;

/// <summary>The snakes and the single line, which share a level format, in the workshop.</summary>
public sealed class ColorFillKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new ColorFillLevels(), new FillOneLineLevels()];

    public override IEnumerable<Editor> Editors =>
        [Editor.OfDrafts("snakes", ColorFillEditorWindow.Start, GameName.COLOR_FILL)];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("color-fill-playing", new(GameName.COLOR_FILL, GameMode.HARD, 40), gestures: 4),
        new("fill-one-line-playing", game =>
        {
            game.Enter(GameName.FILL_ONE_LINE, GameMode.NORMAL, stage: 40);
            // Leaves the last nine points of the tip's path undrawn, so the line is still
            // unfinished; a path shorter than nine would throw.
            game.DrawSnake(game.Find<SnakeWindow>().Model.lstColorPointTip[ColorType.BLACK][..^9]);
        }),
        new("color-fill-editor", game =>
        {
            ColorFillEditorWindow.Start(game.Host.DataDirectory);
            var form = game.Find<ColorFillEditorWindow>().Frame;
            game.Fill(form.lblClass, "4");
            game.Tap(form.BtnLoad);
        }),
    ];

    public override void Play(HeadlessGame game, StageId stage) => game.DrawAllSnakes();
}
