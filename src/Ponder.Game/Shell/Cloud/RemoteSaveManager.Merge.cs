/*
 * Compares a downloaded save with local progress and copies either side over the other.
 * HandleRemoteJsonData only reports differing record counts; UseRemoteCoverLocal then applies a
 * download key by key through Apply, which sends puzzle records on to ApplyRecords.
 * UseLocalCoverRemote goes the other way and queues local progress through the Save methods of
 * this class. Read and Entries hide the shapes a collection may have: object or array, with
 * members as objects or as JSON text.
 */
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Ponder;

// Settling a downloaded save against the local one.
public sealed partial class RemoteSaveManager
{
    /// <summary>The games whose records a downloaded save can carry.</summary>
    private static readonly GameName[] CloudGames =
        [GameName.COLOR_FILL, GameName.ONE_LINE, GameName.SUDOKU, GameName.PLUMBER, GameName.MAZE_DASH];

    /// <summary>Answers the downloaded save's record counts when they differ from the local ones. It applies nothing.</summary>
    public Dictionary<GameName, int>? HandleRemoteJsonData(string jsonResult)
    {
        // A root that is not an object counts as an empty save, so each game gets a count of 0.
        var root = Json.Parse(jsonResult) as JsonObject ?? [];
        var counts = CloudGames.ToDictionary(game => game, game => Entries(root[StageModel.GetGameRecordKey(game)]).Count());
        // Only the number of records is compared, not their content. Null means that all five
        // counts match; otherwise the counts of all five games are returned, equal ones included.
        if (counts.All(pair => pair.Value == LobbyModel.inst.FetchPassCount(pair.Key)))
        {
            return null;
        }

        Log.Info("has different save");
        return counts;
    }

    /// <summary>Replaces what the downloaded save carries. The progress of other games stays.</summary>
    public void UseRemoteCoverLocal(JsonObject jsonRoot)
    {
        foreach (var (key, value) in jsonRoot)
        {
            if (value is not null)
            {
                Apply(key, value);
            }
        }
    }

    /// <summary>
    /// Queues local progress in the pending batch: gold, rewards, stage records and unlock counts.
    /// Tip counts are not among them.
    /// </summary>
    public void UseLocalCoverRemote()
    {
        var player = CharModel.inst;
        SaveGold(player.gold);
        SaveLastRewardDay(player.lastRewardDay);
        SaveRewardDayCount(player.rewardDayCount);
        SaveOnlineRewardTime(player.onlineRewardTime);
        SaveLoginRwd(player.isLoginRwded);
        SaveAllStageRecord();
        SaveAllGameModeUnlockCount();
    }

    public void SaveAllStageRecord()
    {
        // Covers each GameName value, a wider set than CloudGames, which limits what a download
        // can bring back.
        foreach (var game in Enum.GetValues<GameName>())
        {
            foreach (var record in StageModel.inst.GetAllRecord(game).Values)
            {
                SaveOneStageRecord(game, record);
            }
        }
    }

    public void SaveAllGameModeUnlockCount()
    {
        var lobby = LobbyModel.inst;
        // Only games in the lobby's list, and only the modes in each game's brief, are queued.
        foreach (var game in lobby.lstGames)
        {
            foreach (var info in lobby.GetGameBrief(game).arrInfos)
            {
                SaveGameModeUnlockCount(game, info.mode, lobby.GetUnlockCount(game, info.mode));
            }
        }
    }

    /// <summary>
    /// Routes one member of the save to its owner. Calls that offer saveToRemote pass false, since
    /// the value has just come from the remote side. Keys without a case of their own are tried as
    /// record keys.
    /// </summary>
    private static void Apply(string key, JsonNode value)
    {
        var player = CharModel.inst;
        switch (key)
        {
            case DIC_GOLD:
                player.InitGoldFromRemote((int)value);
                break;
            // Recognised but not applied; without this case the key would be logged as unhandled.
            case DIC_TIPS_CNT:
                break;
            case LAST_REWARD_DAY:
                player.InitLastRewardTimeFromRemote((int)value);
                break;
            case REWARD_DAY_COUNT:
                player.InitRewardDayCountFromRemote((int)value);
                break;
            case ONLINE_REWARD_TIME:
                player.InitOnlineRewardTimeFromRemote((uint)value);
                break;
            case LOGIN_RWD:
                // SaveLoginRwd writes 1 or 0, so any number above 0 reads as true.
                player.SaveLoginRwded((int)value > 0, saveToRemote: false);
                break;
            case FREE_UNLOCK_FOR_OLD_PLAYER:
                // The key's presence is enough; its value is not read.
                Prefs.SetInt(PrefsDef.OLD_PLAYER_GAME_FREE_UNLOCK, 1);
                break;
            case UNLOCK_INFO:
                foreach (var (game, mode, count) in Read(value, ShellJson.Default.LockInfoStruct))
                {
                    LobbyModel.inst.SaveUnlockCount(game, mode, count, saveToRemote: false);
                }

                break;
            default:
                ApplyRecords(key, value);
                break;
        }
    }

    private static void ApplyRecords(string key, JsonNode value)
    {
        var game = Array.Find(CloudGames, candidate => StageModel.GetGameRecordKey(candidate) == key);
        // Array.Find returns the enum's default when nothing matches, so this test relies on
        // UNKNOWN being that default.
        if (game == GameName.UNKNOWN)
        {
            Log.Info("unhandle save key:" + key);
            return;
        }

        // The whole list is read before ClearGame, so records that fail to parse throw while the
        // local ones are still in place.
        var records = Read(value, ShellJson.Default.StageRecord);
        StageModel.inst.ClearGame(game);
        records.ForEach(record => StageModel.inst.ForceUpdateRecord(game, record, saveToRemote: false));
        // Brings the stored pass count of each mode from EASY up to, but not including, DEF into
        // line with the new records.
        for (var mode = GameMode.EASY; mode < GameMode.DEF; mode++)
        {
            // A record's lv is one above its mode's number: the mode with value 0 counts the
            // records with lv 1.
            var passed = StageModel.inst.GetAllRecord(game).Values.Count(record => record.lv == (int)mode + 1);
            if (passed != LobbyModel.inst.GetPassStageNum(game, mode))
            {
                LobbyModel.inst.SavePassStageNum(game, mode, passed, forceSave: true);
            }
        }
    }

    /// <summary>Reads the members of a collection, each an object or, as the mirror writes it, that object's JSON text.</summary>
    private static List<T> Read<T>(JsonNode collection, JsonTypeInfo<T> format) =>
    [
        .. Entries(collection)
            .Select(entry => entry is JsonValue ? (string)entry! : entry.ToJsonString())
            .Select(text => Json.Read(text, format)),
    ];

    /// <summary>
    /// Yields an object's member values or an array's items without nulls. A missing key or a plain
    /// value yields nothing, which is why an absent game counts 0 above.
    /// </summary>
    private static IEnumerable<JsonNode> Entries(JsonNode? collection) => collection switch
    {
        JsonObject members => members.Select(member => member.Value).OfType<JsonNode>(),
        JsonArray items => items.OfType<JsonNode>(),
        _ => [],
    };
}
