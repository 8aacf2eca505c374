/*
 * Offers the painting maze to the workshop's tools: generated levels, a draft editor, posed
 * screenshots and a benchmark of the path search. To play a stage, the model's stored path is
 * turned into steps and handed to Slide.
 */
using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>The painting maze in the workshop.</summary>
public sealed class MoonieKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new MoonieLevels()];

    public override IEnumerable<Editor> Editors =>
        [Editor.OfDrafts("paint", CreateMoonieLevel.Start, GameName.MOONIE)];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("moonie-playing", new(GameName.MOONIE, GameMode.HARD, 30), gestures: 9),
        new("moonie-hint", game =>
        {
            game.Enter(GameName.MOONIE, GameMode.NORMAL, stage: 12);
            game.Tap("comAdTips");
        }) { Settle = 2.2 },
        Won("moonie-won", new(GameName.MOONIE, GameMode.NORMAL, 30), settle: 0.4),
        new("moonie-editor", game =>
        {
            game.Edit(Editors.Single(), new StageId(GameName.MOONIE, GameMode.NORMAL, 30));
            var form = game.Find<CreateMoonieLevel>().Frame;
            game.Fill(form.Field_X, "2");
            game.Fill(form.Field_Y, "30");
            game.Tap(form.LoadLevelBtn);
            game.Tap(form.FindPathBtn);
        }),
    ];

    public override IEnumerable<Benchmark> Benchmarks =>
    [
        new("Paint path search, last stage", () =>
        {
            // The level is read and its board built before the delegate is returned, so a run of
            // that delegate covers just a new search.
            var board = MoonieBoard.Of(MoonieLevelData.FromJson(LevelFiles.Text(Sets[0].Largest)));
            return () => new AutomaticFindPath(board).Start();
        }),
    ];

    /// <summary>Swipes, and waits until the painter has stopped.</summary>
    public static void Slide(HeadlessGame game, params IEnumerable<Cell> steps)
    {
        var window = game.Find<MooniePlayWindow>();
        game.Swipe(steps, () => !window.IsBusy);
    }

    /// <summary>
    /// The stored path is broken into slides first, because one swipe can carry the painter over
    /// several cells. It is the path of the loaded level, so the stage argument plays no part.
    /// </summary>
    public override void Play(HeadlessGame game, StageId stage) => Slide(game, MoonieBoard.Slides(MoonieModel.inst.StoredPath));
}
