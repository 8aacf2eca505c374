using Ponder.Puzzles.Tangram;

namespace Ponder.Workshop.Puzzles.Tangram;

/// <summary>The tangram puzzles in the workshop.</summary>
public sealed class TangramKit : PuzzleKit
{
    /// <summary>
    /// The automatic player lets go this far off, in board units, and leaves the rest to snapping as a person does.
    /// </summary>
    private static readonly Vector2 Slip = new(0.03f, -0.02f);

    public override IReadOnlyList<LevelSet> Sets { get; } = [new TangramLevels(), new AnimalLevels(), new ClassicLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        .. Sets.Select(set => new Shot(Shot.NameOf(set.Game, "dragging"), game =>
        {
            game.Enter(set.Game, GameMode.HARD, stage: 5);
            game.PlayPart(gestures: 4);
            game.HoldShape(4, TangramModel.inst.levelData.lstStandardPos[4] + new Vector2(0.3f, -0.3f));
        })),
        Won("tangram-won", new(GameName.TANGRAM_SHAPES, GameMode.NORMAL, 5), settle: 0.25),
        new("tangram-editor", game =>
        {
            TangramEditorManager.Start(Editors.Single().Folder);
            game.Tap("btnConfirm");
        }),
    ];

    public override IEnumerable<Editor> Editors =>
        [new("tangram", TangramEditorManager.Start, Collect, root => TangramIOManager.FolderOf(GameName.TANGRAM, root).Strays)];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var model = TangramModel.inst;
        while (model.currGuideIndex is not TangramModel.None and var index)
        {
            game.DragShape(index, model.levelData.lstStandardPos[index] + Slip);
            if (!model.dicPlacedPolygon.ContainsKey(index))
            {
                throw new PlayException($"Piece {index} did not stay in its place.");
            }
        }
    }

    /// <summary>The shipped stage with the most pieces, then the largest board. The hardest stage is seldom the largest.</summary>
    public static StageId LargestOf(GameName game) => LevelFiles.Stages(game)
        .MaxBy(stage => TangramIOManager.Parse(LevelFiles.Text(stage)) is var level
            ? (level.lstPolygon.Count, level.lineCount * level.columnCount)
            : default);

    /// <summary>A level that has no pieces yet stays a draft.</summary>
    private static IEnumerable<(StageId Stage, string Text)> Collect(string root) =>
        TangramIOManager.FolderOf(GameName.TANGRAM, root).Levels(GameName.TANGRAM)
            .Where(draft => TangramIOManager.Parse(draft.Text).lstPolygon.Count > 0);
}
