/*
 * Checks how missions are loaded, advanced, stored, renewed and collected, partly on the shipped
 * table and mostly on small tables built here. Mission makes one table entry, Table joins entries
 * into JSON text, and Options hands that text to the game as the resource at
 * MissionDefine.DATA_PATH, so it must be complete before Start. Tests then send events with
 * AddCheckCount or play and tap as a user would, and read the outcome from the MissionManager and
 * MissionModel singletons. Progress is kept in Prefs under "MissionInfo" plus the mission id,
 * which some tests delete or overwrite inside the Restart callback.
 */
using System.Text.Json.Nodes;
using Ponder.UI.Mission;
using static Ponder.MissionCheckType;

namespace Ponder.Tests;

public class MissionTests
{
    private static MissionManager Manager => MissionManager.inst;

    private static MissionModel Model => MissionModel.inst;

    [Fact]
    public void The_shipped_missions_cover_every_kind_and_can_all_be_done()
    {
        using var game = HeadlessGame.Start();
        var missions = Model.dicMissionData.Values;
        // Both sides are in ascending order, so an enum member that no shipped mission uses fails
        // here.
        Assert.Equal(Enum.GetValues<MissionCheckType>(), missions.Select(mission => mission.checkType).Distinct().Order());
        Assert.Equal(Enum.GetValues<MissionType>(), missions.Select(mission => mission.missionType).Distinct().Order());
        foreach (var mission in missions)
        {
            var briefs = LobbyModel.inst.cfgGame.arrGameBrief.Where(brief => mission.Accepts(brief.name)).ToList();
            // The most that a player could ever count for this mission, held below against the
            // goal of its last stage. Kinds without a natural limit fall through to int.MaxValue.
            // A whole-game mission must accept exactly one game and can count only once, or not at
            // all if that game has no stages; a named-level mission counts one for each accepted
            // game whose mode has that many stages.
            var most = mission.checkType switch
            {
                WATCH_VIDEO_AD => 5,
                UNLOCK_MODE => briefs.Sum(brief => brief.arrInfos.Count(info => info.unlockCoin > 0)),
                COMPLETE_GAME_ANY_LEVEL or COMPLETE_LEVEL_UNUSE_TIP => briefs.Sum(brief => brief.totalNum),
                COMPLETE_GAME_ALL_LEVEL => Math.Min(Assert.Single(briefs).totalNum, 1),
                COMPLETE_GAME_SPECIFIED_LEVEL when mission.Level is var (lv, num) =>
                    briefs.Count(brief => brief.arrInfos[lv - 1].stageNum >= num),
                _ => int.MaxValue,
            };
            Assert.True(mission.lstStage[^1].checkCount <= most, mission.id);
        }
    }

    /// <summary>
    /// The default stages are reached at 1 and 3, so a single event of 5 passes both. Each Collect
    /// then pays one stage, 20 and after it 40, and the third finds nothing and answers 0 coins.
    /// </summary>
    [Fact]
    public void A_jump_over_two_stages_reports_the_lower_and_pays_both_in_turn()
    {
        using var game = Start(Mission("a", USE_TIP));
        Manager.AddCheckCount(USE_TIP, 5, 0, null);
        Assert.Equal([(true, 20), (true, 40), (false, 0)], [Collect("a"), Collect("a"), Collect("a")]);
        Assert.Empty(Manager.GetAllValidMissionData());

        game.Restart();
        // This flag stays true after the restart although nothing is left to collect, so it must
        // not be read as a waiting reward.
        Assert.True(Model.anyMissionReward);
        Assert.False(Manager.HasRewardMission());
        var events = File.ReadAllLines(Path.Combine(game.Host.DataDirectory, LocalAnalytics.FileName));
        // Two stages were reached, but the event file holds one completion line for them.
        Assert.Single(events, line => line.Contains("quest_completed"));
    }

    /// <summary>
    /// The event is the same in each row apart from its game: it carries level "2_15". A list takes
    /// the games it names and also UNKNOWN, -1 and -2 split BLOCK from BLOCK_RECT, and a mission
    /// level that differs from the event's refuses it.
    /// </summary>
    [Theory]
    [InlineData("10|9", "", GameName.FLOW, 1)]
    [InlineData("10|9", "", GameName.SUDOKU, 0)]
    [InlineData("10|9", "", GameName.UNKNOWN, 1)]
    [InlineData("-1", "", GameName.BLOCK, 1)]
    [InlineData("-1", "", GameName.BLOCK_RECT, 0)]
    [InlineData("-2", "", GameName.BLOCK, 0)]
    [InlineData("-2", "", GameName.BLOCK_RECT, 1)]
    [InlineData("0", "2_15", GameName.BLOCK, 1)]
    [InlineData("0", "2_16", GameName.BLOCK, 0)]
    public void An_event_advances_the_missions_that_accept_its_game_and_level(string games, string level, GameName played, int count)
    {
        using var game = Start(Mission("a", USE_TIP, games: games, level: level));
        Manager.AddCheckCount(USE_TIP, 1, (int)played, "2_15");
        // An event of another kind must leave the mission alone; if it were counted, the accepting
        // rows would show 2.
        Manager.AddCheckCount(UNLOCK_MODE, 1, (int)played, "2_15");
        Assert.Equal(count, Count("a"));
    }

    [Theory]
    [InlineData(GameName.BLOCK)]
    [InlineData(GameName.SUDOKU)]
    public void Winning_the_named_stage_advances_its_mission(GameName puzzle)
    {
        // The first stage needs a count of 1, so a single win of stage 4 is enough to make the
        // reward ready.
        using var game = Start(Mission("a", COMPLETE_GAME_SPECIFIED_LEVEL, games: $"{(int)puzzle}", level: "1_4"));
        game.Enter(puzzle, stage: 4);
        game.Win();
        Assert.True(Manager.HasMissionReward("a"));
    }

    [Fact]
    public void A_new_mission_credits_what_was_done_before()
    {
        using var game = Start(
            Mission("all", COMPLETE_GAME_ALL_LEVEL, games: "10"),
            Mission("stage", COMPLETE_GAME_SPECIFIED_LEVEL, games: "9|10", level: "2_15"),
            Mission("modes", UNLOCK_MODE));
        string[] ids = ["all", "stage", "modes"];
        Assert.Equal([0, 0, 0], ids.Select(Count));

        // Passes the last stage of each Block mode, which completes the game and covers level
        // "2_15" as well.
        Array.ForEach(LobbyModel.inst.GetGameBrief(GameName.BLOCK).arrInfos, info => game.Pass(GameName.BLOCK, info.mode, info.stageNum));
        LobbyModel.inst.SaveUnlockCount(GameName.BLOCK, GameMode.ELITE, 50);
        LobbyModel.inst.SaveUnlockCount(GameName.BLOCK, GameMode.ELITE2, 50);
        // Deleting the saved progress between the two runs makes the missions look new, so the
        // counts below can come only from the lobby's own records: the whole game once, the stage
        // once although two games are named, and two unlocked modes.
        game.Restart(_ => Array.ForEach(ids, id => Prefs.Delete($"MissionInfo{id}")));
        Assert.Equal([1, 1, 2], ids.Select(Count));
    }

    /// <summary>
    /// Traced in table order: "days" goes from 1 to 2 and keeps its collected stage, "today" starts
    /// over at 1, "tips" grows from 2 to 3, and "tipsToday" starts over and counts just the new
    /// tip. Stage index 1 marks the stage collected on the first day, and renewed missions are back
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_day_counts_once_and_renews_the_daily_missions(bool restart)
    {
        using var game = Start(
            Mission("days", LOGIN_DAY), Mission("today", LOGIN_DAY, daily: true),
            Mission("tips", USE_TIP), Mission("tipsToday", USE_TIP, daily: true));
        Manager.AddCheckCount(USE_TIP, 2, 0, null);
        Manager.TryGetAllMissionReward(out _);

        game.Now = game.Now.AddDays(1);
        if (restart)
        {
            game.Restart();
        }

        // Gives a running game time to notice the new day, and a restarted one the chance to count
        // it twice.
        game.Advance(3);
        Manager.AddCheckCount(USE_TIP, 1, 0, null);
        var progress = Model.dicMissionData.Keys.Select(id => (Count(id), Model.dicMissionInfo[id].stageIndex));
        Assert.Equal([(2, 1), (1, 0), (3, 1), (1, 0)], progress);
    }

    [Fact]
    public void Minutes_are_counted_once_however_often_the_lobby_starts()
    {
        using var game = Start(Mission("a", GAME_MINUTE));
        // Repeats the initialisation that the start has already done. If each call set up its own
        // counting, the 125 seconds would add up to more than the two whole minutes expected.
        Manager.Init();
        game.Advance(125);
        Assert.Equal(2, Count("a"));
    }

    /// <summary>
    /// One field of a valid mission is spoilt in each row: a stage without a reward, goals that
    /// fall from 3 to 1, no stages, no game, an unknown game, a level or check type that is not
    /// numeric, and a placeholder with no value to fill it.
    /// </summary>
    [Theory]
    [InlineData("stageList", "1")]
    [InlineData("stageList", "3-20|1-40")]
    [InlineData("stageList", null)]
    [InlineData("specifiedGame", "")]
    [InlineData("specifiedGame", "99")]
    [InlineData("specifiedLevel", "NORMAL_4")]
    [InlineData("desc_t", "{7}")]
    [InlineData("checkType", "five")]
    public void A_malformed_mission_is_left_out(string field, string? value)
    {
        var bad = Mission("bad", USE_TIP);
        bad[field] = value;
        // The good neighbour shows that one bad entry does not cost the rest of the table. Errors
        // are allowed through Prepare because the table is read during the start, before the test
        // gets the game back.
        using var game = HeadlessGame.Start(Options(Table(bad, Mission("good", USE_TIP))) with { Prepare = AllowMissionErrors });
        Assert.Equal(["good"], Model.dicMissionData.Keys);
        Assert.Contains(game.Logged, entry => entry.Message.EndsWith("malformed mission bad"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[nonsense")]
    public void Without_a_readable_file_there_are_no_missions(string? text)
    {
        using var game = HeadlessGame.Start(Options(text) with { Prepare = AllowMissionErrors });
        // The window must still open on an empty list, with nothing for its collect-all button to
        // do.
        WindowManager.Open(WindowId.MISSION);
        Assert.False(game.Find<UIMissionFrame>().btnAllReward.Enabled);
        Assert.Contains(game.Logged, entry => entry.Message == "load mission data error!!!");
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"stageIndex": -1, "checkCount": 3}""")]
    public void Malformed_progress_is_set_aside(string stored)
    {
        using var game = Start(Mission("a", USE_TIP));
        game.AllowErrors("MissionInfoa");
        // Written between the two runs, so that the next start is what reads the spoilt text.
        game.Restart(_ => Prefs.SetString("MissionInfoa", stored));
        Assert.Equal(0, Count("a"));
        // The text is looked for by value under whatever key it now has, so the test asks that it
        // survives and not where.
        Assert.Contains(Prefs.Keys, key => Prefs.GetString(key) == stored);
    }

    [Fact]
    public void A_mission_is_collected_from_the_top_bar_and_the_rows_stay_in_order()
    {
        // The table lists "second" before "first" on purpose, so only the sort numbers can bring
        // the rows into the expected order. "first" counts the login and is therefore ready to
        // collect at once.
        using var game = Start(Mission("second", USE_TIP, sort: 2), Mission("first", LOGIN_DAY, sort: 1));
        var before = CharModel.inst.gold;
        game.Pass(GameName.BLOCK, GameMode.EASY, 10);
        game.Enter(GameName.BLOCK, stage: 11);
        game.Tap("btnMission");
        var rows = game.Find<UIMissionFrame>().lstMission.Children.Cast<UIMissionRender>().ToList();
        game.Tap(rows[0].btnReward);
        game.Tap("btnReceive");

        Assert.Equal(before + 20, CharModel.inst.gold);
        Assert.Equal(["first", "second"], rows.Select(row => row.missionData!.id));
        // Collecting the 20 moves the same row on to its next stage: 1 of 3 done, 40 to earn, and
        // no button until then.
        Assert.Equal(("1/3", "+40", false), (rows[0].txtProgress.Text, rows[0].txtRewardCoin.Text, rows[0].btnReward.Visible));
        Assert.False(Model.needShowInsertAd);
    }

    /// <summary>
    /// The placeholders stand out of order in the text to show that they go by number: {0} is the
    /// goal of the current stage, {1} the game's name and {2} the level key, unchanged.
    /// </summary>
    [Fact]
    public void A_row_names_the_game_and_the_level_key_as_the_table_writes_it()
    {
        var mission = Mission("stage", COMPLETE_GAME_SPECIFIED_LEVEL, games: $"{(int)GameName.FLOW}", level: "2_15");
        mission["desc_t"] = "Solve {1} {2} {0} times";
        using var game = Start(mission);
        WindowManager.Open(WindowId.MISSION);
        var name = LobbyUtils.GetGameName(GameName.FLOW);
        Assert.Equal($"Solve {name} 2_15 1 times", game.Find<UIMissionRender>().txtMissionDesc.Text);
    }

    [Fact]
    public void The_video_mission_plays_five_paid_videos_a_day()
    {
        // A goal of 9 is out of reach with five videos, so no mission reward mixes with the 125
        // coins, which are five payments of 25.
        using var game = Start(Mission("a", WATCH_VIDEO_AD, stages: "9-10"));
        var before = CharModel.inst.gold;
        WindowManager.Open(WindowId.MISSION);
        var button = game.Find<UIOnceRewardBtn>();
        for (var video = 0; video < 5; video++)
        {
            game.WaitUntil(() => button.Enabled);
            game.Tap(button);
            game.WatchVideo();
            game.Tap("btnReceive");
        }

        game.Advance(2);
        // With the day's videos used up, going to the mission must leave the mission window on
        // top.
        MissionManager.inst.GoToCompleteMission("a");
        game.Advance(1);
        Assert.Equal((false, true), (button.Enabled, game.Find<MissionWindow>().isTopWindow));
        Assert.Equal((5, before + 125), (Count("a"), CharModel.inst.gold));
    }

    [Fact]
    public void Only_a_first_collect_all_in_an_opening_brings_an_interstitial()
    {
        // Five stages feed the five collections below, one stage each. With fewer, a later one
        // would bring no pop-up for btnReceive.
        using var game = Start(Mission("a", USE_TIP, stages: "1-20|2-20|3-20|4-20|5-20"));
        LobbyModel.inst.SavePassStageNum(GameName.BLOCK, GameMode.EASY, 21);
        Manager.AddCheckCount(USE_TIP, 5, 0, null);
        game.Now += TimeSpan.FromMinutes(31);

        WindowManager.Open(WindowId.MISSION);
        Assert.Equal([true, false], [CollectAllBreaks(game), CollectAllBreaks(game)]);

        WindowManager.Close(WindowId.MISSION);
        WindowManager.Open(WindowId.MISSION);
        // Collecting a single row uses up the opening's first collection, so the collect-all after
        // it brings no break.
        game.Tap(game.Find<UIMissionRender>().btnReward);
        game.Tap("btnReceive");
        Assert.False(CollectAllBreaks(game));

        WindowManager.Close(WindowId.MISSION);
        WindowManager.Open(WindowId.MISSION);
        Assert.True(CollectAllBreaks(game));
    }

    /// <summary>Collects all, out of the interstitials' cooldown, and answers whether the ad break came.</summary>
    private static bool CollectAllBreaks(HeadlessGame game)
    {
        game.Now += TimeSpan.FromMinutes(16);
        game.Step();
        game.Tap(game.Find<UIMissionFrame>().btnAllReward);
        game.Step();
        var breaks = game.IsShowing<AdBreakWindow>();
        // The break has to be closed and gone before the reward pop-up can be tapped.
        if (breaks)
        {
            game.Advance(1.1);
            game.CloseAd();
            game.WaitUntil(() => !game.IsShowing<AdBreakWindow>(), seconds: 2.5);
        }

        game.Tap("btnReceive");
        return breaks;
    }

    private static void AllowMissionErrors(HeadlessGame game) => game.AllowErrors("mission");

    private static int Count(string id) => Model.dicMissionInfo[id].checkCount;

    /// <summary>
    /// Tuple elements are evaluated from left to right, so coins is set by the call before it is
    /// read.
    /// </summary>
    private static (bool, int) Collect(string id) => (Manager.TryGetMissionReward(id, out var coins), coins);

    private static HeadlessGame Start(params JsonObject[] missions) => HeadlessGame.Start(Options(Table(missions)));

    private static GameOptions Options(string? table) => new() { Resources = { [MissionDefine.DATA_PATH] = table } };

    /// <summary>
    /// Keys each entry by its own id. A JSON node can have only one parent, so a mission object can
    /// go into one table only.
    /// </summary>
    private static string Table(params JsonObject[] missions) =>
        new JsonObject(missions.Select(mission => KeyValuePair.Create((string)mission["id"]!, (JsonNode?)mission))).ToJsonString();

    /// <summary>
    /// Stages are written as goal-coins pairs joined by bars, so the default pays 20 at a count of
    /// 1 and 40 at 3. Tests that need a malformed entry overwrite fields of the returned object
    /// before it goes into Table.
    /// </summary>
    private static JsonObject Mission(
        string id, MissionCheckType check, bool daily = false, string stages = "1-20|3-40",
        string games = "0", string level = "", int sort = 0) => new()
        {
            ["id"] = id,
            ["name_t"] = id,
            ["desc_t"] = "Do it {0} times",
            ["missionType"] = daily ? 1 : 0,
            ["checkType"] = (int)check,
            ["stageList"] = stages,
            ["specifiedGame"] = games,
            ["specifiedLevel"] = level,
            ["sort"] = sort,
        };
}
