using Ponder.Puzzles.Moonie;

namespace Ponder.Workshop.Puzzles.Moonie;

/// <summary>The painting maze in the workshop.</summary>
public sealed class MoonieKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new MoonieLevels()];

    public override IEnumerable<Editor> Editors =>
        [new("paint", CreateMoonieLevel.Start, folder => new DraftFolder(folder).Levels(GameName.MOONIE))];

    public override IEnumerable<Shot> Shots =>
    [
        new("moonie-playing", game =>
        {
            game.Enter(GameName.MOONIE, GameMode.HARD, stage: 30);
            game.PlayPart(gestures: 9);
        }),
        new("moonie-editor", game =>
        {
            var stage = new StageId(GameName.MOONIE, GameMode.NORMAL, 30);
            new DraftFolder(game.Host.DataDirectory).Write(stage.Key, LevelFiles.Text(stage));
            CreateMoonieLevel.Start(game.Host.DataDirectory);
            var form = game.Find<CreateMoonieLevel>().Frame;
            game.Fill(form.Field_X, $"{stage.Lv}");
            game.Fill(form.Field_Y, $"{stage.Num}");
            game.Tap(form.LoadLevelBtn);
            game.Tap(form.FindPathBtn);
        }),
    ];

    public override IEnumerable<Benchmark> Benchmarks =>
    [
        new("Paint path search, last stage", () =>
        {
            var board = MoonieBoard.Of(MoonieLevelData.FromJson(LevelFiles.Text(Sets[0].Largest)));
            return () => new AutomaticFindPath(board).Start();
        }),
    ];

    /// <summary>Swipes, and waits until the painter has stopped.</summary>
    public static void Slide(HeadlessGame game, params IEnumerable<Cell> steps)
    {
        var window = game.Find<MooniePlayWindow>();
        foreach (var step in steps)
        {
            game.Swipe(step);
            game.WaitUntil(() => !window.IsBusy);
        }
    }

    public override void Play(HeadlessGame game, StageId stage) => Slide(game, MoonieBoard.Slides(MoonieModel.inst.StoredPath));
}
