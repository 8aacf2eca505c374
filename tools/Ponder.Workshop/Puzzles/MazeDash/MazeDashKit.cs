using Ponder.Puzzles.MazeDash;

namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>The dash maze in the workshop.</summary>
public sealed class MazeDashKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new MazeDashLevels()];

    public override IEnumerable<Editor> Editors =>
        [new("dash", MazeDashEditorManager.Start, folder => new DraftFolder(folder).Levels(GameName.MAZE_DASH))];

    public override IEnumerable<Shot> Shots =>
    [
        new("maze-dash-playing", game =>
        {
            game.Enter(GameName.MAZE_DASH, GameMode.ELITE, stage: 30);
            game.PlayPart(gestures: 9);
        }),
        new("maze-dash-won", game =>
        {
            game.Enter(GameName.MAZE_DASH, GameMode.NORMAL, stage: 30);
            Play(game, GameSltInfo.Stage);
        }) { Settle = 0.4 },
        new("maze-dash-editor", game =>
        {
            game.Edit(Editors.Single(), new StageId(GameName.MAZE_DASH, GameMode.ELITE, 30));
            var form = game.Find<MazeDashEditorWindow>().Frame;
            game.Fill(form.txtMode, "4");
            game.Fill(form.txtLevel, "30");
            game.Tap(form.btnConfirm);
        }),
    ];

    /// <summary>Swipes, and waits until the snakes have come to rest.</summary>
    public static void Dash(HeadlessGame game, params IEnumerable<MazeDashDirection> directions)
    {
        var window = game.Find<MazeDashWindow>();
        game.Swipe(directions.Select(direction => direction.Step()), () => !window.IsMoving);
    }

    public override void Play(HeadlessGame game, StageId stage) => Dash(game, MazeDashModel.inst.levelData.staAnswer);
}
