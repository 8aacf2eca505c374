using Ponder.Puzzles.Plumber;

namespace Ponder.Workshop.Puzzles.Plumber;

/// <summary>The pipe puzzle in the workshop.</summary>
public sealed class PlumberKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new PlumberLevels()];

    public override IEnumerable<Shot> Shots =>
    [
        new("plumber-playing", game =>
        {
            game.Enter(GameName.PLUMBER, GameMode.HARD, stage: 30);
            game.PlayPart(gestures: 30);
        }),
        new("plumber-won", game =>
        {
            game.Enter(Sets[0].Largest);
            Play(game, GameSltInfo.Stage);
        }) { Settle = 0.2 },
    ];

    public override void Play(HeadlessGame game, StageId stage)
    {
        var (model, window) = (PlumberModel.inst, game.Find<PlumberWindow>());
        foreach (var node in model.answerPathList.SelectMany(path => path.nodes))
        {
            for (var taps = model.Board.TapsTo(node); taps > 0 && !window.IsWon; taps--)
            {
                game.TapPipe(node.position);
            }
        }
    }
}
