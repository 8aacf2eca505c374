/*
 * Follows the game from its first frame to the lobby and beyond: what a first run sets up, what is
 * repaired in an older save, and what a restart of the screens, a pause or a change of theme does.
 * Each test starts its own game. Where an earlier state is needed, two games share one MemorySave,
 * or Prefs are filled in a callback that runs before start-up reads them. LockedGame supplies a
 * configuration with a locked puzzle, and HasLockedGame reads the outcome from the lobby.
 */
namespace Ponder.Tests;

public sealed class StartupTests
{
    /// <summary>
    /// Asks about every listed game, so false means that none is locked.
    /// </summary>
    private static bool HasLockedGame => LobbyModel.inst.lstGames.Any(game => LobbyModel.inst.GetUnlockState(game) == UnlockState.LOCK);

    [Fact]
    public void AFirstRunThatEndsBeforeTheLobbyUnlocksNothing()
    {
        var save = new MemorySave();
        // The block disposes of the first game before the second opens the same save.
        using (var first = HeadlessGame.Start(new GameOptions { Save = save, WaitForLobby = false }))
        {
            // One frame is enough to count as the first start but not to leave the preload scene.
            first.Step();
            Assert.True(CharModel.inst.isFirstAwake);
            Assert.Equal(SceneDef.PRELOAD, Scenes.Active);
        }

        using var game = HeadlessGame.Start(new GameOptions { Save = save, Resources = LockedGame() });
        Assert.False(CharModel.inst.isFirstAwake);
        // The save already knows a first start, yet the player must not pass for one from before
        // the locks, who would keep every game.
        Assert.True(HasLockedGame);
    }

    [Fact]
    public void TheFirstStartIsNotedOnceAndSetsUpThatMonthsChallenges()
    {
        using var game = HeadlessGame.Start();
        var firstStart = Prefs.GetString(PrefsDef.FIRST_AWAKE_TIME);
        var monthDays = DateTime.DaysInMonth(game.Now.Year, game.Now.Month);
        Assert.Equal(monthDays, CharModel.inst.GetMonthDayNum());

        // No month has more than 31 days, so 40 days on is always another month. The first start
        // and the number of challenge days must still be those of the first month.
        game.Now = game.Now.AddDays(40);
        game.Restart();
        Assert.False(CharModel.inst.isFirstAwake);
        Assert.Equal((firstStart, monthDays), (Prefs.GetString(PrefsDef.FIRST_AWAKE_TIME), CharModel.inst.GetMonthDayNum()));
    }

    [Fact]
    public void APlayerFromBeforeTheLocksKeepsEveryGame()
    {
        // The first start is written before start-up runs, so the player counts as older than the
        // locks, and the lock in the configuration has no effect.
        using var game = HeadlessGame.Start(new GameOptions
        {
            Resources = LockedGame(),
            Prepare = _ => Prefs.SetString(PrefsDef.FIRST_AWAKE_TIME, "1500000000"),
        });
        Assert.Equal(1500000000u, CharModel.inst.firstAwakeTime);
        Assert.False(HasLockedGame);
    }

    [Fact]
    public void RecordsAreRepairedToFitTheConfiguration()
    {
        using var game = HeadlessGame.Start(_ =>
        {
            Prefs.SetInt(PrefsDef.IS_PASS_STAGE_INIT, 1);
            // The save contradicts itself and the configuration: TANGRAM has a count of 2 but no
            // records, while BLOCK has a count and a record at 600 and others in a mode 15.
            Prefs.SetInt("PassTANGRAM_NORMAL", 2);
            Prefs.SetInt("PassBLOCK_EASY", 600);
            Prefs.SetInt("PassBLOCK_MODE15", 1);
            StageModel.inst.UpdateRecord(GameName.BLOCK, 1, 1, 0);
            StageModel.inst.UpdateRecord(GameName.BLOCK, 1, 600, 0);
            StageModel.inst.UpdateRecord(GameName.BLOCK, 15, 1, 0);
        });
        var stageCount = LobbyModel.inst.GetLevelInfo(GameMode.EASY, GameName.BLOCK).stageNum;
        // A count of 2 in NORMAL is turned into the two records it implies.
        Assert.Equal(["2_1", "2_2"], StageModel.inst.GetAllRecord(GameName.TANGRAM).Keys);
        Assert.Equal(["1_1"], StageModel.inst.GetAllRecord(GameName.BLOCK).Keys);
        // A count beyond the last stage is cut to the number of stages, and one for a mode that
        // the configuration lacks becomes 0.
        Assert.Equal((stageCount, 0), (Prefs.GetInt("PassBLOCK_EASY"), Prefs.GetInt("PassBLOCK_MODE15")));
    }

    [Fact]
    public void AGameListedTwiceEarnsItsExperienceOnce()
    {
        using var game = HeadlessGame.Start();
        var lobby = LobbyModel.inst;
        lobby.SavePassStageNum(GameName.BLOCK, GameMode.EASY, 1);
        // Were each listing counted, the rebuilt experience would be a multiple of what one stage
        // earns.
        lobby.lstGames.AddRange([GameName.BLOCK, GameName.BLOCK]);
        ProgressRepair.RebuildLevel();
        Assert.Equal(lobby.GetGameBrief(GameName.BLOCK).expPerLevel, CharModel.inst.exp);
    }

    [Fact]
    public void RestartingTheScreensLoadsBothTablesOfTheNewLanguageAndNothingTwice()
    {
        using var game = HeadlessGame.Start();
        // The two tables have different keys: the code table goes by the Chinese text, the
        // interface table by the English one.
        Resources.Overlay("Langue/de_code", """<texts><text original="齿轮">Zahnräder</text></texts>""");
        Resources.Overlay("Langue/de_ui", """<texts><text original="Play">Spielen</text></texts>""");
        // Both are kept for comparison: the restart must replace InitLobby but leave GameInit as
        // it is.
        var (init, lobby) = (Actor.Find<GameInit>(), Actor.Find<InitLobby>());
        LangueModel.inst.ChangeLangue(LangueCode.de);
        // Choosing a language does not change texts already loaded; that waits for the restart
        // below.
        Assert.Equal("Gears", GameText.GAME_GEAR);

        LobbyUtils.RestartGame();
        // The restart takes a number of frames, so wait for an InitLobby that is not the old one.
        game.WaitUntil(() => Actor.Find<InitLobby>() is { } restarted && restarted != lobby);
        Assert.Equal(("Zahnräder", "Spielen"), (GameText.GAME_GEAR, Packages.Translate("Play")));
        Assert.Same(init, Actor.Find<GameInit>());

        var presses = 0;
        Message.AddListener(MsgType.BACK_MENU_CLICK, () => presses++);
        game.Back();
        // A handler registered a second time by the restart would announce the one press twice.
        Assert.Equal(1, presses);
    }

    [Fact]
    public void PausingIsAnnouncedAndSilencesTheMusic()
    {
        using var game = HeadlessGame.Start();
        List<(object?, bool)> heard = [];
        // Notes the state of the music at the moment of the message: it must already be silent
        // when the pause is announced, and back when its end is.
        Message.AddListener(MsgType.APPLICATION_PAUSE, paused => heard.Add((paused, SoundTool.inst.IsMusicSilenced)));
        game.Pause();
        game.Resume();
        Assert.Equal([(true, true), (false, false)], heard);
    }

    [Fact]
    public void SnowFallsInTheWinterLobbyUntilItIsHiddenOrTheThemeChanges()
    {
        using var game = HeadlessGame.Start();
        Assert.Null(Snow());
        CharModel.inst.gameTheme = GameTheme.CHRISTMAS;
        var snow = Snow();
        Assert.True(snow?.Visible);

        Message.Send(MsgType.HIDE_GAME_THEME_EFFECT);
        var count = snow!.Particles.Count;
        // Hidden snow stands still: time passes and the number of particles stays the same.
        game.Advance(10);
        Assert.Equal((false, count), (snow.Visible, snow.Particles.Count));
        Message.Send(MsgType.SHOW_GAME_THEME_EFFECT);
        game.Advance(10);
        // Asking for snow that is already visible must not add a second effect.
        Message.Send(MsgType.SHOW_GAME_THEME_EFFECT);
        Assert.Same(snow, Snow());
        Assert.True(snow.Visible && snow.Particles.Count > 0);

        CharModel.inst.gameTheme = GameTheme.NIGHT;
        Assert.Null(Snow());

        // SingleOrDefault gives null for none and throws for two, so each call also checks that
        // there are no duplicates.
        static UIParticle? Snow() => Stage.Root.Children.OfType<UIParticle>().SingleOrDefault();
    }

    /// <summary>The shipped configuration with a price and a high unlock level on the block puzzle.</summary>
    private static Dictionary<string, string?> LockedGame()
    {
        // Parsed afresh from the shipped file, so everything but this one entry stays as shipped.
        // Single throws unless the puzzle is listed exactly once.
        var config = Json.Parse(File.ReadAllText(Resources.Locate("cfg/GameCfg")!))!;
        var brief = config["arrGameBrief"]!.AsArray().Single(entry => entry!["name"].AsInt() == (int)GameName.BLOCK)!;
        (brief["unlockCoin"], brief["unlockLevel"]) = (100, 50);
        return new() { ["cfg/GameCfg"] = Json.Write(config) };
    }
}
