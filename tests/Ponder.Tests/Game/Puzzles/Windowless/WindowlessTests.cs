/*
 * Checks how puzzles are entered, how their levels reach the models, and what the developers'
 * converters produce. Start packs the small levels in Fixtures as easy-mode files of one level
 * each, so for those games any later stage is missing. Enter then loads a level into the game's
 * model singleton, may send ENTER_GAME, and leaves the player in the lobby if no puzzle window
 * comes up.
 */
using Ponder.Puzzles.Windowless;
using static Ponder.GameName;

namespace Ponder.Tests;

public sealed class WindowlessTests
{
    /// <summary>
    /// Fields absent from this JSON take their defaults when read, and the tests rely on that, for
    /// example for the zeros in RopeObj.
    /// </summary>
    private static readonly Dictionary<GameName, string> Fixtures = new()
    {
        [ROPE] = """{"ropeData":[{"colorType":2,"lstObj":[{"objType":1,"posX":-40,"sizeY":7}]}]}""",
        [ROLLING_BALL] = """{"sizes":5,"passPath":[0,1,6]}""",
        [LASER] = """{"size":{"x":4,"y":9},"serializedTiles":[{"position":{"x":2,"y":1},"tileType":9}]}""",
        [IGNIS] = """
            {"numberOfFires":2,"shapeTransformControllers":[{"type":2}],"shapes":[
              {"movementData":{"movementType":1,"time":1.5}},{"movementData":{"movementType":2,"time":2.0}},{"movementData":{"time":7}}]}
            """,
    };

    [Theory]
    [InlineData(BALL_PUSH, 0)]
    [InlineData(SWIPE_AWAY, 0)]
    [InlineData(IGNIS, 0)]
    [InlineData(BREAK_THE_ROPE, 0)]
    [InlineData(UNROLL3D, 1)]
    [InlineData(SANDBALL, 1)]
    [InlineData(ROPE, 1)]
    [InlineData(ROLLING_BALL, 1)]
    [InlineData(LASER, 1)]
    [InlineData(SHIKAKU, 1)]
    public void EnteringTakesItsStepsAndReturnsToTheHomePage(GameName type, int announcements)
    {
        using var game = Start();
        var heard = 0;
        Message.AddListener(MsgType.ENTER_GAME, () => heard++);
        game.Enter(type);
        Assert.Equal(announcements, heard);
        // The types that announce themselves are also those that log one window warning each, so
        // the same number serves for both counts.
        Assert.Equal(
            announcements,
            game.Warnings.Count(warning => warning.StartsWith("@WindowManager unregister", StringComparison.Ordinal)));
        Assert.True(WindowManager.IsOpened(WindowId.LOBBY));
    }

    [Fact]
    public void NoTypeEndsOnABlankScreenAndOnlyThoseWithAWindowAreListed()
    {
        using var game = HeadlessGame.Start();
        game.AllowErrors("Load mode data");
        foreach (var type in Enum.GetValues<GameName>())
        {
            game.Enter(type, GameMode.EASY, stage: 2);
            // Between two booleans, != is an exclusive or: either the puzzle window or the lobby
            // must be showing, but not both and not neither.
            Assert.True(game.IsShowing<PuzzleWindow>() != LobbyUtils.IsInLobby(), $"{type}");
        }

        // ROPE borrows GEAR's stage infos and is put into the order, so that neither can be the
        // reason why it is left out of the list.
        LobbyModel.inst.GetGameBrief(ROPE).arrInfos = LobbyModel.inst.GetGameBrief(GEAR).arrInfos;
        LobbyModel.inst.cfgGame.dicGameOrder["default"] = [(int)ROPE, (int)GEAR];
        LobbyModel.inst.UpdateGameShowOrder();
        Assert.DoesNotContain(ROPE, LobbyModel.inst.lstGames);
    }

    [Fact]
    public void LevelsReachTheirModelsAndAMissingOneAnnouncesNothing()
    {
        using var game = Start();
        Array.ForEach([ROPE, ROLLING_BALL, LASER], type => game.Enter(type));
        Assert.Equal(new RopeObj(1, 0, -40, 0, 0, 0, 7), RopeModel.inst.levelData.ropeData[0].lstObj[0]);
        Assert.Equal([0, 1, 6], RollingBallModel.inst.levelData.passPath);
        Assert.Equal(TileType.TELEPORT, LaserModel.inst.levelData.serializedTiles[0].tileType);
        // The list is absent from the JSON and must come out empty, not null, since Assert.Empty
        // fails on null.
        Assert.Empty(LaserModel.inst.levelData.linkHintData);

        // This listener is added after the valid entries above, which would otherwise set it off.
        Message.AddListener(MsgType.ENTER_GAME, () => Assert.Fail("A missing level was announced."));
        game.ExpectError("Load mode data", () => game.Enter(LASER, stage: 3));
        LaserModel.inst.Init();
        RollingBallModel.inst.Init();
        Assert.Equal((false, true), (LaserModel.inst.isGuideLevel, RollingBallModel.inst.isGuideLevel));
    }

    [Fact]
    public void AFireLevelStartsReadyInANewColour()
    {
        using var game = Start();
        var model = IgnisModel.inst;
        Assert.Equal(100, model.commonPeriodDuration);
        game.Enter(IGNIS);
        // The period of 12 is a multiple of the times 1.5 and 2.0, but not of 7, the time of the
        // movement that names no type.
        Assert.Equal(
            (2, 12, true, GameState.READY),
            (model.numberOfFires, model.commonPeriodDuration, model.isGuideLevel, model.gameState));

        model.tipState = TipState.BURN_TIP;
        // If a colour were picked without regard to the last one, a single reset could still pass
        // by luck, so twenty are tried.
        for (var reset = 0; reset < 20; reset++)
        {
            var before = model.color;
            model.Init(isReset: true);
            Assert.NotEqual(before, model.color);
        }

        Assert.Equal(TipState.CONTROLLER_TIP, model.tipState);
    }

    [Fact]
    public void TheDevelopersConvertersCodePathsAndTrimSizes()
    {
        using var game = HeadlessGame.StartBare();
        using var folder = new ScratchFolder();
        var drafts = new DraftFolder(folder.Path);
        // The source mixes spaces with a tab and both kinds of line ending, and its levels stand
        // on alternate lines. They are numbered from 0 but named from 1_1, and the third, which
        // has no path, must give empty lists.
        Resources.Overlay(RollingBallConverter.Source, "0 5 0^1^6 3^4 1^2\r\nskipped\r\n1\t5 6^5^0^1 9\nskipped\n2 5\n");
        RollingBallConverter.AnalysisLevel(drafts);
        var levels = drafts.Names.Select(name => Json.Read(drafts.Read(name)!, WindowlessJson.Default.RollingBallLevelData)).ToList();
        Assert.Equal(["1_1", "1_2", "1_3"], drafts.Names);
        Assert.Equal([[7, 3, 10], [9, 5, 4, 9], []], levels.ConvertAll(level => level.passPathType));
        Assert.Equal([[3, 4], [], []], levels.ConvertAll(level => level.fixeds));

        Resources.Overlay("bundle/Laser/1_1", Fixtures[LASER]);
        // The height shrinks from 9 to 3 for a level whose one tile is at y = 1, while the width
        // of 4 stays.
        Assert.Equal(new Point2D(4, 3), LaserModel.ChangdLevelData().Single().size);
    }

    private static HeadlessGame Start() => HeadlessGame.Start(new GameOptions
    {
        Resources = Fixtures.ToDictionary(
            fixture => LevelFiles.ResourcePath(fixture.Key, GameMode.EASY),
            string? (fixture) => LevelFiles.Format(GameMode.EASY, [fixture.Value])),
    });
}
