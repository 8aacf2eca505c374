/*
 * Checks what happens when a stage is finished: rewards, stored passes, missions, the end event
 * and the windows that follow, and how GameManager keeps or renews puzzle engines. Most tests use
 * Start and Win, which select a BLOCK stage and drive GamePlayMonitor, then advance the clock to
 * let delayed windows open. A WindowSpy made in the start callback notes the windows it watches.
 * FakeModule stands in for an engine where the order of calls matters.
 */
using System.Text.Json.Nodes;

namespace Ponder.Tests;

public sealed class CompletionTests : IDisposable
{
    private readonly HeadlessGame _game;
    private WindowSpy _windows = null!;

    public CompletionTests() => _game = HeadlessGame.Start(_ =>
    {
        // Small level data keeps the sums easy: level 1 needs 15 experience and pays 70 coins, and
        // level 2 needs more than these tests earn.
        Resources.Overlay("bundle/levelData", """
            {"1": {"level": 1, "exp": 15, "rewardCoin": 70}, "2": {"level": 2, "exp": 500, "rewardCoin": 90}, "3": {"level": 3}}
            """);
        _windows = new WindowSpy(WindowId.FINISH, WindowId.BRAIN_ADD_EFFECT, WindowId.RATE_US);
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFirstWinIsRewardedOnceAndSurvivesARestart()
    {
        Win(1);
        Win(2);
        Win(2);
        // Each first win gives 10 experience, the repeated stage none. So 20 less the 15 for level
        // 1 leaves level 2 with 5, and 70 coins. The roulette count does include the repeat, hence
        // 3.
        Assert.Equal((2, 5, 70, 3), (CharModel.inst.level, CharModel.inst.exp, CharModel.inst.gold, RouletteModel.inst.passCount));

        // The data now asks 12 for level 1, and the same 20 leaves 8. Level and rest are thus
        // worked out anew from the total, without paying the coins again.
        _game.Restart(_ => Resources.Overlay("bundle/levelData", """{"1": {"level": 1, "exp": 12}, "2": {"level": 2}}"""));
        Assert.Equal((2, 8, 70), (CharModel.inst.level, CharModel.inst.exp, CharModel.inst.gold));
        Assert.Equal(2, LobbyModel.inst.GetPassStageNum(GameName.BLOCK, GameMode.EASY));
        Assert.True(StageModel.inst.GamePlayedAtLeastOnce(GameName.BLOCK));
    }

    [Fact]
    public void ATenthStageShowsTheBrainEffectFirstButOnlyOnce()
    {
        var effect = $"BRAIN_ADD_EFFECT {LobbyModel.inst.GetGameBrief(GameName.BLOCK).brainType}";
        Win(20);
        // After 3.4 seconds the effect stands alone, and by 3.6 the result window has followed it.
        _game.Advance(3.4);
        Assert.Equal([effect], _windows.Opened);
        _game.Advance(0.2);
        Assert.Equal([effect, "FINISH BLOCK 3 1 20 1 0"], _windows.Opened);
        Assert.Contains("Sound/finish", _game.Sounds);

        WindowManager.CloseAllWindow();
        // Empties the record so that the second win is judged by itself. Without the effect, the
        // result window is there just after the one-second delay given by Win.
        _windows.Opened.Clear();
        Win(20);
        _game.Advance(1.1);
        Assert.Equal(["FINISH BLOCK 1 1 20 1 10"], _windows.Opened);
    }

    [Fact]
    public void AnotherLevelDropsThePendingWindowsButNotTheWin()
    {
        // Stage 10 would bring both the effect and the result window. Starting stage 3 before the
        // delay ends cancels them, while the win was stored as soon as CompleteGame ran.
        Win(10);
        Start(3);
        _game.Advance(5);
        Assert.Empty(_windows.Opened);
        Assert.True(StageModel.inst.HasPassed(GameName.BLOCK, GameMode.EASY, 10));
    }

    [Fact]
    public void TheWinAndItsWindowBelongToTheStageThatWasPlayed()
    {
        var played = Start(4);
        // Changes the selection during play. The win must still go to the stage noted by
        // GameStart, and the selection is set back to it.
        GameSltInfo.Stage = new StageId(GameName.FLOW, GameMode.HARD, 9);
        GamePlayMonitor.CompleteGame(0.5f);
        _game.Advance(0.6);
        Assert.Equal(["FINISH BLOCK 0 1 4 1 0"], _windows.Opened);
        Assert.Equal(played, GameSltInfo.Stage);
        // These keys hold the number of stages passed, so winning stage 4 alone gives 1.
        Assert.Equal((1, 0), (Prefs.GetInt("PassBLOCK_EASY"), Prefs.GetInt("PassFLOW_HARD")));
    }

    [Fact]
    public void MissionsCountFirstWinsByTheStagesNumbers()
    {
        // The mission "fourth" asks for game 10, which is BLOCK, at level 1 and stage 4; "unaided"
        // is about wins without a tip.
        _game.Restart(_ => Resources.Overlay("bundle/missionData", """
            {
              "fourth": {"id": "fourth", "name_t": "", "desc_t": "", "missionType": 0, "checkType": 9,
                "stageList": "9-1", "specifiedGame": "10", "specifiedLevel": "1_4"},
              "unaided": {"id": "unaided", "name_t": "", "desc_t": "", "missionType": 0, "checkType": 3,
                "stageList": "9-1", "specifiedGame": "0", "specifiedLevel": ""}
            }
            """));
        Win(3);
        Win(3);
        Start(4);
        GamePlayMonitor.UseTipOnce();
        GamePlayMonitor.CompleteGame(1);
        var progress = MissionModel.inst.dicMissionInfo;
        // Stage 3 counts once for "unaided", as its repeat is no first win. Stage 4 was won with a
        // tip, so it counts for "fourth" alone.
        Assert.Equal((1, 1), (progress["fourth"].checkCount, progress["unaided"].checkCount));
    }

    [Fact]
    public void ABonusLevelIsPassedWithoutRewardOrWindow()
    {
        Start(10);
        // This way of finishing stores the pass but gives no experience, and the five seconds show
        // that no watched window is pending.
        GamePlayMonitor.RewradLevelCompleteGame();
        _game.Advance(5);
        Assert.Equal((1, 0), (Prefs.GetInt("PassBLOCK_EASY"), CharModel.inst.exp));
        Assert.Empty(_windows.Opened);
    }

    [Fact]
    public void TheEndEventCarriesThisPlaysCounters()
    {
        // The second and the undo before Start belong to no play, so they must be missing from the
        // event: undo_count is 0.
        _game.Advance(1);
        GamePlayMonitor.UndoOnce();
        Start(7);
        GamePlayMonitor.UseTipOnce();
        GamePlayMonitor.ResetOnce();
        GamePlayMonitor.ResetOnce();
        _game.Advance(3.5);
        GamePlayMonitor.CompleteGame(0);
        // The event needs frames to reach the file, which is read straight after.
        _game.Step(2);

        var end = File.ReadLines(Path.Combine(_game.Host.DataDirectory, LocalAnalytics.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Single(entry => entry["event"].AsString() == "game_end")["params"]!;
        string[] names = ["game_name", "game_level", "game_stage", "game_time", "game_tip", "reset_count", "undo_count"];
        // The 3.5 seconds played are cut to 3, not rounded up, and the counters show one tip and
        // two resets.
        Assert.Equal([10, 1, 7, 3, 1, 2, 0], names.Select(name => end[name].AsInt()));
    }

    /// <summary>
    /// Nine passes are needed, as eight are not enough, and the stage must be beyond the first.
    /// </summary>
    [Theory]
    [InlineData(8, 2, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(9, 2, 1)]
    public void TheRatePromptComesOnceAfterEightPassesAndNeverOnAFirstStage(int passes, int stage, int prompts)
    {
        LobbyModel.inst.SavePassStageNum(GameName.BLOCK, GameMode.EASY, passes);
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, stage);
        var module = new FakeModule(disposes: true);
        GameManager.inst.Enter(module);
        // Closes the prompt before entering again, so that a second one would have the chance to
        // open.
        WindowManager.Close(WindowId.RATE_US);
        GameManager.inst.Enter(module);
        Assert.Equal(Enumerable.Repeat("RATE_US True", prompts), _windows.Opened);
    }

    /// <summary>
    /// In both rows coming back to the module makes no new entry. The flag decides whether the old
    /// one is disposed before it is entered again.
    /// </summary>
    [Theory]
    [InlineData(true, "create enter dispose enter ")]
    [InlineData(false, "create enter enter ")]
    public void AnEntryIsMadeOnceAndOutlivesOtherEngines(bool disposes, string calls)
    {
        var module = new FakeModule(disposes);
        GameManager.inst.Enter(module);
        GameManager.inst.Enter(new FakeModule(disposes));
        GameManager.inst.Enter(module);
        // A refused change must leave the current engine as it was, which the last assertion
        // confirms.
        Assert.False(GameManager.inst.ChangeGame(GameName.BREAK_THE_ROPE));
        Assert.Equal(calls, module.Calls);
        Assert.Same(module.Model, GameManager.inst.currGameModel);
    }

    /// <summary>
    /// The model object is the same in both groups; what differs is whether its listeners survive
    /// the move to stage 2. A listener added in stage 1 shows this by hearing PLAYING or not.
    /// </summary>
    [Theory]
    [InlineData(GameName.SUDOKU, true)]
    [InlineData(GameName.COLOR_FILL, true)]
    [InlineData(GameName.FILL_ONE_LINE, true)]
    [InlineData(GameName.ONE_LINE, true)]
    [InlineData(GameName.PLUMBER, true)]
    [InlineData(GameName.BLOCK, false)]
    [InlineData(GameName.GEAR, false)]
    public void OnlyTheEnginesThatReloadThemselvesKeepTheirModelAcrossLevels(GameName game, bool kept)
    {
        _game.Enter(game);
        var model = GameManager.inst.currGameModel!;
        var heard = false;
        model.AddListener(GameState.PLAYING, () => heard = true);
        _game.Enter(game, stage: 2);
        model.SendEvent(GameState.PLAYING);
        Assert.Same(model, GameManager.inst.currGameModel);
        Assert.Equal(kept, heard);
    }

    private static StageId Start(int stage)
    {
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, stage);
        GamePlayMonitor.GameStart();
        return GameSltInfo.Stage;
    }

    /// <summary>
    /// Records the win at once and asks for the windows one second later.
    /// </summary>
    private static void Win(int stage)
    {
        Start(stage);
        GamePlayMonitor.CompleteGame(1);
    }

    /// <summary>
    /// Serves as module and entry in one, so creation, entry and disposal end up in a single string
    /// in the order they happen.
    /// </summary>
    private sealed class FakeModule(bool disposes) : PuzzleModule, IPuzzleEntry
    {
        public string Calls { get; private set; } = "";

        public GameModelBase Model { get; } = new();

        public override IReadOnlyList<GameName> Games => [];

        public override bool DisposesBetweenLevels => disposes;

        public override IPuzzleEntry CreateEntry()
        {
            Calls += "create ";
            return this;
        }

        public bool Enter()
        {
            Calls += "enter ";
            // Announces the entry itself, since no real engine is there to do so.
            Message.Send(MsgType.ENTER_GAME);
            return true;
        }

        public void Dispose() => Calls += "dispose ";
    }
}
