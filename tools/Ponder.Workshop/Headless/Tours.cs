using Ponder.UI.Common;
using Ponder.UI.Lobby;

namespace Ponder.Workshop;

/// <summary>Walks through the game by pointer alone, written down one line to a step.</summary>
public sealed class Tours
{
    /// <summary>How long the player looks at a new screen before touching it.</summary>
    private const double Glance = 2;

    private const double SecondsOfPlay = 6;

    /// <summary>Enough won stages for a player to be no newcomer, to whom interstitials are shown.</summary>
    public const int SeasonedPasses = 21;

    private readonly HeadlessGame _game;
    private readonly List<string> _lines = [];
    private int _run = 1;
    private double _last;

    private Tours(HeadlessGame game)
    {
        _game = game;
        game.Pointed += sample =>
        {
            var (phase, position, notches) = sample;
            _lines.Add($"{_run} {Clock.RealTime - _last:0.000} {phase} {position.X:0.0} {position.Y:0.0} {notches}");
            _last = Clock.RealTime;
        };
    }

    /// <summary>
    /// A new player earns coins with a video watched to its end, closes the next video at once, wins the first block
    /// stage, quits, comes back and wins the second. Given a remote configuration, the player then comes back once more
    /// as one who has won <see cref="SeasonedPasses"/> block stages, under that configuration, and leaves a level.
    /// </summary>
    public static List<string> FirstVisits(string? remoteConfig)
    {
        using var game = HeadlessGame.Start();
        var tour = new Tours(game);
        string[] blocks = [LobbyUtils.GetGameName(GameName.BLOCK), LobbyUtils.GetModeName(GameMode.EASY, GameName.BLOCK)];

        // The card of a puzzle that was never played leads straight to its first stage.
        tour.TapTexts(blocks[0]);
        tour.WatchVideoAndSkipOne();
        tour.Win();

        tour.NextRun();
        tour.TapTexts([.. blocks, "2"]);
        tour.Win();
        if (remoteConfig is null)
        {
            return tour._lines;
        }

        // Meanwhile the player has won more stages, and has been asked for a rating, which is not asked again.
        tour.NextRun(
            () =>
            {
                LobbyModel.inst.SavePassStageNum(GameName.BLOCK, GameMode.EASY, SeasonedPasses);
                Prefs.SetInt(PrefsDef.IS_SCORED, 1);
            },
            remoteConfig);
        tour.TapTexts([.. blocks, "3"]);
        tour.Tap(() => game.Find<Button>("btnHome"));

        // No newcomer any more: the home button brings the ad break, and an interstitial after it.
        tour.Tap(() => game.Find<Button>("btnContinue"));
        tour.Linger();
        return tour._lines;
    }

    /// <summary>
    /// A player who has solved everything plays a little of each set's largest board, starting from a save left in the
    /// folder.
    /// </summary>
    public static List<string> EveryPuzzle(string dataFolder)
    {
        using var game = StartWithEverythingOpen(dataFolder, []);
        var tour = new Tours(game);
        foreach (var card in LobbyModel.inst.arrGameShowOrder.Where(name => name != GameName.DEF))
        {
            foreach (var name in LobbyModel.inst.WithCompanion(card))
            {
                tour.Visit(card, PuzzleKit.AllSets.First(set => set.Game == name).Largest);
            }
        }

        tour.Linger();
        return tour._lines;
    }

    /// <summary>
    /// A player who has solved everything but these stages wins each of them in a run of its own, from its lobby card to
    /// the end-of-level window, starting from a save left in the folder. A card whose first stage was never won leads
    /// only to that stage, so that stage must come before the others of its card.
    /// </summary>
    public static List<string> Wins(string dataFolder, IReadOnlyList<StageId> stages)
    {
        using var game = StartWithEverythingOpen(dataFolder, stages);
        GameName[] cards =
            [.. stages.Select(stage => LobbyModel.inst.arrGameShowOrder.First(card => LobbyModel.inst.WithCompanion(card).Contains(stage.Game)))];
        foreach (var (run, (stage, card)) in stages.Zip(cards).Index())
        {
            var first = new StageId(card, GameMode.EASY, 1);
            if (stage != first && stages.Skip(run).Contains(first))
            {
                throw new ArgumentException($"{Named(stage)} is out of reach while {Named(first)} is not won: give that first");
            }
        }

        var tour = new Tours(game);
        foreach (var (run, (stage, card)) in stages.Zip(cards).Index())
        {
            (tour._run, tour._last) = (run + 1, 0);
            game.Restart();
            tour.Enter(card, stage);
            game.Win();
            tour.Linger();
        }

        return tour._lines;
    }

    /// <summary>
    /// A player looks, untouched, at the lobby (run 1), at the first block stage and its tutorial (run 2), at the first
    /// one-stroke stage and its finger guide (run 3), and at a connect stage whose only motion is the mission button's
    /// dot (run 4), starting each run anew from a save left in the folder: one who has won 30 connect stages and waits
    /// for a mission's reward.
    /// </summary>
    public static List<string> Rests(string dataFolder)
    {
        using var game = HeadlessGame.Start(new GameOptions { Now = DateTime.UtcNow });
        game.Pass(GameName.FLOW, GameMode.EASY, 30);
        MissionModel.inst.anyMissionReward = true;
        MissionManager.inst.AddCheckCount(MissionCheckType.USE_TIP, 100, 0, null);
        Prefs.SetInt(PrefsDef.IS_SCORED, 1);
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        game.Restart();
        if (!MissionManager.inst.HasRewardMission())
        {
            throw new InvalidOperationException("No mission has a reward waiting");
        }

        Keep(game, dataFolder);
        // The connect stages won bring the news of their companion set, which the player puts off at each start.
        var tour = new Tours(game);
        tour.Tap(() => game.Find<Button>("btnPlayNextTime"));
        tour.Linger();
        foreach (var stage in (StageId[])[new(GameName.BLOCK, GameMode.EASY, 1), new(GameName.ONE_LINE, GameMode.EASY, 1), new(GameName.FLOW, GameMode.EASY, 31)])
        {
            tour.NextRun();
            tour.Tap(() => game.Find<Button>("btnPlayNextTime"));
            tour.Enter(stage.Game, stage);
            tour.Linger();
        }

        return tour._lines;
    }

    private static string Named(StageId stage) => $"{stage.Game}:{(int)stage.Mode + 1}:{stage.Num}";

    private static HeadlessGame StartWithEverythingOpen(string dataFolder, IReadOnlyList<StageId> unsolved)
    {
        var game = HeadlessGame.Start(new GameOptions { Now = DateTime.UtcNow });
        foreach (var stages in PuzzleKit.AllSets.SelectMany(set => LevelFiles.Stages(set.Game)).GroupBy(stage => (stage.Game, stage.Mode)))
        {
            game.Pass(stages.Key.Game, stages.Key.Mode, stages.Count());
            LobbyModel.inst.SaveUnlockState(stages.Key.Game, UnlockState.UNLOCK);
            LobbyModel.inst.SaveUnlockCount(stages.Key.Game, stages.Key.Mode, stages.Count());
        }

        foreach (var stage in unsolved)
        {
            StageModel.inst.DeleteRecord(stage.Game, stage.Lv, stage.Num, saveToRemote: false);
        }

        Prefs.SetInt(PrefsDef.IS_SCORED, 1);
        CharModel.inst.UpdateLastRewardTime(Clock.Now.DayOfYear);
        game.Restart();
        Keep(game, dataFolder);
        return game;
    }

    /// <summary>Writes the game's save into a folder, for the real window to start from.</summary>
    private static void Keep(HeadlessGame game, string dataFolder)
    {
        using var save = new SaveFile(dataFolder);
        save.Load();
        save.Write(game.Save.Load().ToDictionary(pair => pair.Key, object? (pair) => pair.Value));
    }

    private void Visit(GameName card, StageId stage)
    {
        Enter(card, stage);
        var end = Clock.RealTime + SecondsOfPlay;
        _game.PlayWhile(() => Clock.RealTime < end);
        _game.Advance(Glance);
        Tap(() => _game.Find<Button>("btnHome"), wait: 1);
    }

    private void Enter(GameName card, StageId stage)
    {
        // A card whose first stage was never won leads straight to it.
        var straight = stage.Game == card && !StageModel.inst.HasPassed(card, GameMode.EASY, 1);
        Tap(() => _game.Shown.OfType<UIGameRender>().First(shown => shown.curBrief?.name == card));
        if (stage.Game != card)
        {
            Tap(() => _game.Find<Button>("btnExtend"));
        }

        if (!straight)
        {
            Tap(() => _game.Shown.OfType<UIGameModeRender>().ElementAt((int)stage.Mode));
            Tap(() => _game.Shown.OfType<UIStageRender>().ElementAt(stage.Num - 1), wait: Glance + (0.02 * stage.Num));
        }

        _game.Advance(1);
    }

    /// <summary>Quits, does what a player did elsewhere, and starts again, with a remote configuration if one is given.</summary>
    private void NextRun(Action? meanwhile = null, string? remoteConfig = null)
    {
        (_run, _last) = (_run + 1, 0);
        meanwhile?.Invoke();
        _game.Restart(game =>
        {
            if (remoteConfig is not null)
            {
                File.Copy(remoteConfig, Path.Combine(game.Host.DataDirectory, LocalRemoteConfig.FileName), overwrite: true);
            }
        });
    }

    private void TapTexts(params string[] texts)
    {
        foreach (var text in texts)
        {
            _game.Advance(Glance);
            if (_game.IsShowing<SevenRewardWindow>())
            {
                Tap(() => _game.Find<Button>("btnObtain"));
                Tap(() => _game.Find<Button>("btnReceive"));
            }

            Tap(() => _game.Shown.Last(widget => widget.ShownText?.Text == text));
        }
    }

    /// <summary>Taps the video button of a level twice: the first video is watched and paid, the second closed unpaid.</summary>
    private void WatchVideoAndSkipOne()
    {
        Tap(() => _game.Find<UIAdPlayCom>());
        Tap(() => _game.Find<Button>("btnContinue"), wait: PlaceholderAdWindow.VideoSeconds + Glance);
        Tap(() => _game.Find<Button>("btnReceive"));
        Tap(() => _game.Find<UIAdPlayCom>());
        Tap(() => _game.Find<Button>("btnClose"));
    }

    private void Win()
    {
        _game.Advance(Glance);
        _game.Win();
        Linger();
    }

    /// <summary>Looks at the screen, turns the wheel until the widget is in view, and taps it.</summary>
    private void Tap(Func<Widget> find, double wait = Glance)
    {
        _game.Advance(wait);
        var widget = find();
        var list = _game.Shown.OfType<ListView>().LastOrDefault(widget.IsWithin);
        while (list is not null && list.FromStage(widget.StageCenter).Y is var y && (y < 0 || y > list.Height - 30))
        {
            _game.Wheel(list.StageCenter, y < 0 ? 4 : -4);
            _game.WaitUntil(() => !list.IsScrolling);
        }

        _game.Tap(widget.StageCenter);
    }

    /// <summary>A last move, so that the replay too stays until the last screen is up.</summary>
    private void Linger()
    {
        _game.Advance(Glance);
        _game.MoveTo(Vector2.Zero, stride: App.Height);
    }
}
