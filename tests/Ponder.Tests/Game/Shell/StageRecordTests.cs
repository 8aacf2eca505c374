/*
 * Checks how StageModel stores, repairs and reloads the records of passed stages, and how
 * RemoteSaveManager mirrors them and takes over a downloaded save. A record's key is its mode and
 * stage, such as "1_5", with EASY as 1 and NORMAL as 2. Each case has its own bare game; several
 * restart it before asserting, so that they read what reached the store and not what was still in
 * memory.
 */
using System.Text.Json.Nodes;

namespace Ponder.Tests;

public sealed class StageRecordTests : IDisposable
{
    private readonly HeadlessGame _game = HeadlessGame.StartBare();

    private static StageModel Stages => StageModel.inst;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RecordsKeepTheBestTimeAndTheirOrderInTheStoredFormat()
    {
        Stages.UpdateRecord(GameName.SUDOKU, 1, 1, 0);
        Stages.UpdateRecord(GameName.SUDOKU, 1, 5, 150);
        // Times of 150, 90 and 120 leave 90: a slower run changes nothing.
        Stages.UpdateRecord(GameName.SUDOKU, 1, 5, 90);
        Stages.UpdateRecord(GameName.SUDOKU, 1, 5, 120);
        Stages.DeleteRecord(GameName.SUDOKU, 1, 1, saveToRemote: true);
        Stages.UpdateRecord(GameName.SUDOKU, 2, 3, 7);
        _game.Restart();
        // The text is compared whole because its form matters: keys and values are parallel lists,
        // matched by position.
        Assert.Equal("""{"keys":["1_5","2_3"],"values":[{"lv":1,"stg":5,"t":90},{"lv":2,"stg":3,"t":7}]}""", Prefs.GetString("sudoku"));
        Assert.Equal((5, 3), (Prefs.GetInt("sudoku_1"), Stages.GetLevelRecord(GameName.SUDOKU, 2)));
        Assert.True(Stages.HasPassed(GameName.SUDOKU, GameMode.NORMAL, 3));
    }

    [Fact]
    public void AGameOutsideTheLobbysListIsStillSavedAlsoAfterClearing()
    {
        Stages.UpdateRecord(GameName.LASER, 1, 1, 0);
        // After clearing, a new record must still reach the store: 1_2 is there after the restart
        // and 1_1 is not.
        Stages.ClearAllData();
        Stages.UpdateRecord(GameName.LASER, 1, 2, 0);
        _game.Restart();
        Assert.Equal(["1_2"], Stages.GetAllRecord(GameName.LASER).Keys);
    }

    /// <summary>
    /// In turn: text that is cut off, a null record, no lists at all, more keys than values, and a
    /// time too large for 32 bits.
    /// </summary>
    [Theory]
    [InlineData("""{"keys":["1_1"],"val""")]
    [InlineData("""{"keys":["1_1"],"values":[null]}""")]
    [InlineData("{}")]
    [InlineData("""{"keys":["1_1","1_2"],"values":[{"lv":1,"stg":1,"t":0}]}""")]
    [InlineData("""{"keys":["1_1"],"values":[{"lv":1,"stg":1,"t":99999999999999}]}""")]
    public void AnUnreadableRecordIsKeptAsideAndPlayGoesOn(string text)
    {
        Prefs.SetString("BLOCK", text);
        Stages.UpdateRecord(GameName.BLOCK, 1, 2, 0);
        Assert.Equal(["1_2"], Stages.GetAllRecord(GameName.BLOCK).Keys);
        Assert.Equal(text, Prefs.GetString("BLOCK.unreadable1"));
    }

    [Fact]
    public void TheMirrorGathersABurstOfChangesUnderOneTimer()
    {
        CharModel.inst.AddGold(5);
        CharModel.inst.AddGold(5);
        Stages.UpdateRecord(GameName.TANGRAM, 1, 5, 0);
        var pending = RemoteSaveManager.inst.Pending;
        // Two additions of 5 wait as one entry with the final balance, 10, and all three changes
        // share one timer.
        Assert.Equal((10, """{"lv":1,"stg":5,"t":0}""", 1), (pending["/gold"], pending["Tangram/1_5"], TimeManager.Count));
        TimeManager.Update(0.1f);
        // The same collection is read again after the timer has run, so it must have been emptied
        // in place.
        Assert.Empty(pending);
    }

    [Fact]
    public void ADownloadedSaveReplacesOnlyTheGamesItCarries()
    {
        // Records come in two shapes, JSON inside a string and a plain object; the second also
        // lacks its time.
        const string Download = """{"gold": 70, "sudoku": {"2_1": "{\"lv\":2,\"stg\":1,\"t\":40}", "2_2": {"lv": 2, "stg": 2}}}""";
        var lobby = LobbyModel.inst;
        lobby.Init4Dev();
        foreach (var game in new[] { GameName.SUDOKU, GameName.BLOCK })
        {
            Stages.UpdateRecord(game, 1, 1, 0);
            lobby.SavePassStageNum(game, GameMode.EASY, 1);
        }

        Assert.Equal(2, RemoteSaveManager.inst.HandleRemoteJsonData(Download)![GameName.SUDOKU]);
        RemoteSaveManager.inst.UseRemoteCoverLocal(JsonNode.Parse(Download)!.AsObject());
        // Once the download has been taken over, the same text yields null instead of an answer
        // for each game.
        Assert.Null(RemoteSaveManager.inst.HandleRemoteJsonData(Download));
        Stages.UpdateRecord(GameName.SUDOKU, 2, 3, 0);
        _game.Restart();

        Assert.Equal(["2_1", "2_2", "2_3"], Stages.GetAllRecord(GameName.SUDOKU).Keys);
        Assert.True(Stages.HasPassed(GameName.BLOCK, GameMode.EASY, 1));
        // The download holds no EASY record for sudoku, so that count falls to 0. It does not
        // mention BLOCK, whose count stays 1.
        Assert.Equal((70, 0, 1), (CharModel.inst.gold, Prefs.GetInt("PassSUDOKU_EASY"), Prefs.GetInt("PassBLOCK_EASY")));
    }
}
