/*
 * Replays a level's stored answers as pointer strokes, either all of them to play a stage or only
 * some to leave a board half drawn for a shot.
 */
using Ponder.Puzzles.Flow;

namespace Ponder.Workshop.Puzzles.Flow;

/// <summary>The connect puzzles in the workshop.</summary>
public sealed class FlowKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [.. new FlowModule().Games.Select(game => new FlowLevels(game))];

    public override IEnumerable<Shot> Shots =>
        Sets.Select(set => new Shot(Shot.NameOf(set.Game, "drawing"), game => DrawMost(game, set.Game)));

    public override void Play(HeadlessGame game, StageId stage) =>
        FlowModel.inst.levelData.lstAnswer.ForEach(answer => game.DrawLine(answer.lstGridIndex));

    private static void DrawMost(HeadlessGame game, GameName type)
    {
        game.Enter(type, GameMode.NORMAL, stage: 14);
        game.Tap("comAdTips");
        var answers = FlowModel.inst.levelData.lstAnswer;
        // The first answer stays undrawn, and the last is then held one cell short of its end
        // without lifting the pointer.
        answers[1..^1].ForEach(answer => game.DrawLine(answer.lstGridIndex));
        game.HoldLine(answers[^1].lstGridIndex[..^1]);
    }
}
