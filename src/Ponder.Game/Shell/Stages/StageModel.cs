namespace Ponder;

/// <summary>The stages the player has completed, for every puzzle type. Each change is saved at once.</summary>
public sealed class StageModel : ModelBase
{
    private readonly Dictionary<GameName, Serialization<string, StageRecord>> _games = [];

    public static StageModel inst => Scope.Get<StageModel>();

    public static string GetGameRecordKey(GameName game) => game switch
    {
        GameName.ONE_LINE => PrefsDef.ONE_LINE,
        GameName.COLOR_FILL => PrefsDef.COLOR_FILL,
        GameName.PLUMBER => PrefsDef.PLUMBER,
        GameName.MAZE_DASH => PrefsDef.MAZE_DASH,
        GameName.TANGRAM => PrefsDef.TANGRAM,
        GameName.SUDOKU => PrefsDef.SUDOKU,
        GameName.ESCAPE => PrefsDef.ESCAPE,
        _ => game.ToString(),
    };

    public static string GetRecordKey(int lv, int stg) => $"{lv}_{stg}";

    public static bool IsBetterRecord(StageRecord a, StageRecord b) => a.t < b.t;

    public IReadOnlyDictionary<string, StageRecord> GetAllRecord(GameName game) => Records(game);

    public StageRecord? GetRecord(GameName game, int lv, int stg) => GetAllRecord(game).GetValueOrDefault(GetRecordKey(lv, stg));

    public bool HasPassed(GameName game, GameMode mode, int stg) => GetRecord(game, (int)mode + 1, stg) is not null;

    /// <summary>Records a completion, unless the stage has one that is at least as fast.</summary>
    public void UpdateRecord(GameName game, int lv, int stg, int t)
    {
        var record = new StageRecord(lv, stg, t);
        if (GetRecord(game, lv, stg) is not { } best || IsBetterRecord(record, best))
        {
            ForceUpdateRecord(game, record, saveToRemote: true);
        }
    }

    public void ForceUpdateRecord(GameName game, StageRecord record, bool saveToRemote)
    {
        Records(game)[GetRecordKey(record.lv, record.stg)] = record;
        SaveRecord(game, record, saveToRemote);
    }

    public void SaveRecord(GameName game, StageRecord record, bool saveToRemote)
    {
        Save(game);
        Prefs.SetInt(LatestStageKey(game, record.lv), record.stg);
        if (saveToRemote)
        {
            RemoteSaveManager.inst.SaveOneStageRecord(game, record);
        }
    }

    public void DeleteRecord(GameName game, int lv, int stg, bool saveToRemote)
    {
        Records(game).Remove(GetRecordKey(lv, stg));
        Save(game);
        if (saveToRemote)
        {
            RemoteSaveManager.inst.DeleteOneStageRecord(game, lv, stg);
        }
    }

    /// <summary>Forgets one game's records, in the save too.</summary>
    public void ClearGame(GameName game)
    {
        Records(game).Clear();
        Save(game);
    }

    /// <summary>Empties every game's records in memory. The save is untouched until a game's next record.</summary>
    public void ClearAllData()
    {
        foreach (var game in Enum.GetValues<GameName>())
        {
            Records(game).Clear();
        }
    }

    public bool GamePlayedAtLeastOnce(GameName game) => Prefs.HasKey(PlayedOnceKey(game));

    public void SetGamePlayedAtLeastOnce(GameName game) => Prefs.SetInt(PlayedOnceKey(game), 1);

    public bool IsPlayedGame(GameName game) => Prefs.HasKey(string.Format(PrefsDef.GAME_PLAYED, game));

    /// <summary>The stage of the mode's most recently saved record; 0 when there is none.</summary>
    public int GetLevelRecord(GameName game, int lv) => Prefs.GetInt(LatestStageKey(game, lv));

    private static string PlayedOnceKey(GameName game) => string.Format(PrefsDef.GAME_PLAYED_AT_LEAST_ONCE, (int)game);

    private static string LatestStageKey(GameName game, int lv) => GetGameRecordKey(game) + string.Format(PrefsDef.GAMEMODE, lv);

    private OrderedDictionary<string, StageRecord> Records(GameName game) => Stored(game).ToDictionary();

    private void Save(GameName game) =>
        Prefs.SetJson(GetGameRecordKey(game), Stored(game), ShellJson.Default.SerializationStringStageRecord);

    /// <summary>Loads on first access, since a game may join the lobby's list at any time.</summary>
    private Serialization<string, StageRecord> Stored(GameName game)
    {
        if (!_games.TryGetValue(game, out var stored))
        {
            stored = Prefs.GetJson(GetGameRecordKey(game), ShellJson.Default.SerializationStringStageRecord) ?? new();
            _games[game] = stored;
        }

        return stored;
    }
}
