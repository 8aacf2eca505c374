/*
 * Checks the lobby's model without its screens: the order of the games, the stored locks, the pass
 * counts and the names of the modes. xUnit builds a new instance for each test, so each starts its
 * own headless game and disposes of it afterwards. The tests change the live configuration or the
 * Prefs first and then call the model, since its answers come from both. Several also read the
 * Prefs key directly, to prove that an answer was stored and not just returned.
 */
using static Ponder.GameMode;
using static Ponder.GameName;

namespace Ponder.Tests;

public sealed class LobbyModelTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.Start();

    private static LobbyModel Model => LobbyModel.inst;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnOrderKeepsEachPlayableGameOnceWithItsCompanionBehindIt()
    {
        // Of these seven entries the second 23, -1, 41 and LASER must drop out, while the others
        // keep their sequence.
        Model.cfgGame.dicGameOrder["default"] = [23, -1, 41, 10, (int)LASER, 23, 29];

        Model.UpdateGameShowOrder();

        Assert.Equal([TRIANGLE_BLOCK, BLOCK, BLOCK_RECT], Model.arrGameShowOrder);
        Assert.Equal([TRIANGLE_BLOCK, BLOCK, BLOCK_RECT], Model.lstGames);
    }

    [Fact]
    public void TheVariantSwitchReadsAnotherConfiguration()
    {
        Model.cfgGame.dicGameOrder = new() { ["default"] = [(int)GEAR] };
        // The overlay has to be in place before Init4Dev, which reads the configuration again and
        // takes the one under cfg/B because useBetaData is set.
        Resources.Overlay("cfg/B/GameCfg", Json.Write(Model.cfgGame, LobbyJson.Default.GameCfg));
        CharModel.inst.useBetaData = true;

        Model.Init4Dev();

        Assert.Equal([GEAR], Model.arrGameShowOrder);
    }

    [Fact]
    public void AnInstallLinkMovesItsGameToTheFrontUnlessThatIsLocked()
    {
        Model.GetGameBrief(BLOCK_HEXE).arrAdLinks = ["go/hex"];
        Model.GetGameBrief(TRIANGLE_BLOCK).arrAdLinks = ["go/mixed"];

        Prefs.SetString(PrefsDef.AD_IMPORT_LINK, "hex");
        // The stored "hex" matches the brief's "go/hex", so 28 moves to the front and the other
        // two keep their order.
        Assert.Equal([28, 10, 23], Model.FormateGameOrderFromImportAd([10, 28, 23]));

        Prefs.SetString(PrefsDef.AD_IMPORT_LINK, "mixed");
        Assert.Equal([10, 28, 23], Model.FormateGameOrderFromImportAd([10, 28, 23]));
        // The link is used up even when its game is locked and the order stays as it was.
        Assert.False(Prefs.HasKey(PrefsDef.AD_IMPORT_LINK));
    }

    [Fact]
    public void TheFirstLookStoresAGamesLockWhichAFreeGameNeverHas()
    {
        Assert.Equal((1, GameMode.DEF, GameName.DEF, true), (Model.GetLastPlayStage(), Model.GetLastPlayMode(), Model.GetLastGame(), Model.IsLastPlayComplete()));
        var (priced, free) = (Model.GetGameBrief(TRIANGLE_BLOCK), Model.GetGameBrief(BLOCK_HEXE));
        (free.unlockLevel, free.unlockCoin) = (priced.unlockLevel, 0);
        // Without the stored states the next look has to work out the locks anew.
        Prefs.Delete("GameUnlock23");
        Prefs.Delete("GameUnlock28");

        Assert.Equal((UnlockState.LOCK, UnlockState.UNLOCK), (Model.GetUnlockState(TRIANGLE_BLOCK), Model.GetUnlockState(BLOCK_HEXE)));
        Assert.Equal((int)UnlockState.LOCK, Prefs.GetInt("GameUnlock23", -1));
    }

    /// <summary>
    /// A stored count above the trial of 5 is read as a purchase, so 6 opens all 50 stages. The
    /// result is also written back, which replaces the stored 6 by 50.
    /// </summary>
    [Theory]
    [InlineData(EASY, null, 50)]
    [InlineData(ELITE, null, 0)]
    [InlineData(ELITE, 5, 5)]
    [InlineData(ELITE, 6, 50)]
    public void APricedModeOpensNothingThenItsTrialThenAll(GameMode mode, int? stored, int open)
    {
        if (stored is { } count)
        {
            Model.SaveUnlockCount(BLOCK, mode, count);
        }

        Assert.Equal(open, Model.GetUnlockCount(BLOCK, mode));
        Assert.Equal(open, Prefs.GetInt($"unlockBLOCK_{mode}", -1));
    }

    [Fact]
    public void APassCountOnlyGrowsUntilItIsRebuiltFromTheRecords()
    {
        _game.Pass(BLOCK, EASY, 3);
        Model.SavePassStageNum(BLOCK, EASY, 5);
        Model.SavePassStageNum(BLOCK, EASY, 4);
        Assert.Equal(5, Prefs.GetInt("PassBLOCK_EASY"));

        // The rebuild counts the three recorded passes and so drops the 5 that was only saved as a
        // number.
        LobbyUtils.InitAllPassStage();

        Assert.Equal(3, Model.FetchPassCount());
    }

    [Fact]
    public void TheFirstUnpassedStageMovesThroughTheModesAndStaysOnTheLast()
    {
        _game.Pass(BLOCK, EASY, 50);
        _game.Pass(BLOCK, NORMAL, 7);
        LobbyUtils.GetFirstNotPassLevel(BLOCK, out var mode, out var stage);
        Assert.Equal((NORMAL, 8, false), (mode, stage, LobbyUtils.IsCompleteAllLevel(BLOCK)));

        // With these four the five modes of BLOCK are complete, so no unpassed stage is left and
        // the answer rests on the last stage of ELITE2.
        Array.ForEach([NORMAL, HARD, ELITE, ELITE2], rest => _game.Pass(BLOCK, rest, 50));
        LobbyUtils.GetFirstNotPassLevel(BLOCK, out mode, out stage);
        Assert.Equal((ELITE2, 50, true), (mode, stage, LobbyUtils.IsCompleteAllLevel(BLOCK)));
    }

    /// <summary>
    /// An own name that merely repeats the enum's word, such as "NORMAL", counts as none and gives
    /// way to the difficulty; "Profession 2" is kept in its short form.
    /// </summary>
    [Theory]
    [InlineData(NORMAL, "NORMAL", "Normal")]
    [InlineData(NORMAL, "Profession 2", "Pro 2")]
    [InlineData(MODE12, "MODE12", "MasterE")]
    public void AModeIsNamedByItsOwnWordsOrElseByItsDifficulty(GameMode mode, string own, string shown)
    {
        Model.GetGameBrief(BLOCK).arrInfos = [.. Enum.GetValues<GameMode>().Select(each => new LevelInfo { mode = each, name = own })];

        Assert.Equal(shown, LobbyUtils.GetModeName(mode, BLOCK));
    }
}
