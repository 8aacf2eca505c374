/*
 * Offers the dash maze to the workshop's tools: its generated levels, a draft editor, posed
 * screenshots and a way to play a stage. Play hands the loaded level's own answer to Dash, which
 * turns it into swipes.
 */
using Ponder.Puzzles.MazeDash;

namespace Ponder.Workshop.Puzzles.MazeDash;

/// <summary>The dash maze in the workshop.</summary>
public sealed class MazeDashKit : PuzzleKit
{
    public override IReadOnlyList<LevelSet> Sets { get; } = [new MazeDashLevels()];

    public override IEnumerable<Editor> Editors =>
        [Editor.OfDrafts("dash", MazeDashEditorManager.Start, GameName.MAZE_DASH, MazeDashIOTool.ConfigDraft)];

    public override IEnumerable<Shot> Shots =>
    [
        Playing("maze-dash-playing", new(GameName.MAZE_DASH, GameMode.ELITE, 30), gestures: 9),
        Won("maze-dash-won", new(GameName.MAZE_DASH, GameMode.NORMAL, 30), settle: 0.4),
        new("maze-dash-editor", game =>
        {
            // Single throws once a second editor is listed, so this shot would then have to pick
            // one.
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

    /// <summary>
    /// The answer comes from the model and not from the stage argument, so that stage has to be
    /// loaded already.
    /// </summary>
    public override void Play(HeadlessGame game, StageId stage) => Dash(game, MazeDashModel.inst.levelData.staAnswer);
}
