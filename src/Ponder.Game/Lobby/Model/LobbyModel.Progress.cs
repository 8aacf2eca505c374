/*
 * Keeps progress in Prefs with no cache here; Key builds the names of values kept per game or
 * mode. Two locks work side by side: GetUnlockState covers a whole game, GetUnlockCount the stages
 * of one mode. Both getters can also write, so merely asking may fix a state. Stage totals, prices
 * and trial sizes come from the configuration, which must be loaded before a method that needs a
 * brief is called.
 */
using System.Globalization;

namespace Ponder;

// The stored part of the model: pass counts, unlocks, and what was played last.
public sealed partial class LobbyModel
{
    /// <summary>No mode comes near this; a larger pass count is damage.</summary>
    private const int MostStages = 10_000;

    public int GetPassStageNum(GameName game, GameMode mode) => Prefs.GetCount(Key(PrefsDef.PASS_STAGE, game, mode), MostStages);

    /// <summary>A pass count only grows, unless <paramref name="forceSave"/> is set.</summary>
    public void SavePassStageNum(GameName game, GameMode mode, int passStage, bool forceSave = false)
    {
        // With 12 stored, replaying stage 5 neither writes nor sends the update message; only a
        // forced save can lower the count.
        if (forceSave || GetPassStageNum(game, mode) < passStage)
        {
            Prefs.SetInt(Key(PrefsDef.PASS_STAGE, game, mode), passStage);
            Message.Send(MsgType.LB_GAME_INFO_UPDATE);
        }
    }

    public void SavePassStageNum(int passStage) => SavePassStageNum(GameSltInfo.name, GameSltInfo.mode, passStage);

    public int FetchPassCount(GameName name) => GetGameBrief(name).arrInfos.Sum(info => GetPassStageNum(name, info.mode));

    /// <summary>
    /// Companions count too, and since lstGames holds no duplicates, no game is added twice.
    /// </summary>
    public int FetchPassCount() => lstGames.Sum(FetchPassCount);

    /// <summary>The number of modes of which every stage is passed.</summary>
    public int FetchPassModeCount(GameName name) => GetGameBrief(name).arrInfos.Count(info => IsModePassed(name, info.mode));

    /// <summary>
    /// A count above the total still passes, so a mode whose configured stage number shrinks stays
    /// completed.
    /// </summary>
    public bool IsModePassed(GameName game, GameMode mode) => GetPassStageNum(game, mode) >= GetLevelInfo(mode, game).stageNum;

    public void ClearAllPassStageNum() => lstGames.ForEach(ClearPassStageNum);

    public void ClearPassStageNum(GameName game)
    {
        // Goes through the enum rather than the brief, so counts of modes the configuration does
        // not list are deleted as well.
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            Prefs.Delete(Key(PrefsDef.PASS_STAGE, game, mode));
        }
    }

    /// <summary>The first query settles the state from the player's level, and stores it.</summary>
    public UnlockState GetUnlockState(GameName gameName)
    {
        if (gameName == GameName.DEF)
        {
            return UnlockState.UNLOCK;
        }

        // The game enters this key as a number, here and in SaveUnlockState; the two casts must
        // stay alike or the state is not found again.
        var key = Key(PrefsDef.GAME_UNLOCK, (int)gameName);
        if (!Prefs.HasKey(key))
        {
            var brief = GetGameBrief(gameName);
            // With a price of 50 and an unlock level of 8, level 3 stores LOCK and level 8 stores
            // UNLOCK. Once stored, a later level-up changes nothing here; SaveUnlockState has to
            // be called.
            var locked = brief.unlockCoin != 0 && CharModel.inst.level < brief.unlockLevel;
            SaveUnlockState(gameName, locked ? UnlockState.LOCK : UnlockState.UNLOCK);
        }

        return Prefs.GetEnum<UnlockState>(key);
    }

    public void SaveUnlockState(GameName gameName, UnlockState unlockState) =>
        Prefs.SetInt(Key(PrefsDef.GAME_UNLOCK, (int)gameName), (int)unlockState);

    /// <summary>The open stages of a mode: none or its trial while it is not paid for, else all. Stores the answer.</summary>
    public int GetUnlockCount(GameName gameName, GameMode gameMode)
    {
        var info = GetLevelInfo(gameMode, gameName);
        var key = Key(PrefsDef.GAME_MODE_UNLOCK, gameName, gameMode);
        var stored = Prefs.GetInt(key);
        // A stored count above the trial means paid for, whatever its size. With 100 stages and a
        // trial of 5, a stored 5 gives 5, but a stored 80 gives 100, so stages added later open by
        // themselves.
        var count = info.unlockCoin != 0 && stored <= info.freeUnlock ? stored : info.stageNum;
        // A fully open mode is saved again on each query, remotely too; a partial count is written
        // only when no key exists.
        if (count == info.stageNum || !Prefs.HasKey(key))
        {
            SaveUnlockCount(gameName, gameMode, count);
        }

        return count;
    }

    public void SaveUnlockCount(GameName gameName, GameMode gameMode, int unlockCount, bool saveToRemote = true)
    {
        Prefs.SetInt(Key(PrefsDef.GAME_MODE_UNLOCK, gameName, gameMode), unlockCount);
        if (saveToRemote)
        {
            RemoteSaveManager.inst.SaveGameModeUnlockCount(gameName, gameMode, unlockCount);
        }
    }

    public GameMode GetLastMode(GameName name) => Prefs.GetEnum(Key(PrefsDef.LAST_MODE, name), GameMode.EASY);

    public void SaveLastMode(GameMode mode, GameName name = GameName.DEF) =>
        Prefs.SetInt(Key(PrefsDef.LAST_MODE, OrCurrent(name)), (int)mode);

    public GameName GetLastGame() => Prefs.GetEnum(PrefsDef.LAST_GAME, GameName.DEF);

    public void SaveLastGame(GameName name = GameName.DEF) => Prefs.SetInt(PrefsDef.LAST_GAME, (int)OrCurrent(name));

    public GameName GetLastPlayGame() => Prefs.GetEnum(PrefsDef.LAST_PLAY_GAME, GameName.DEF);

    public void SaveLastPlayGame(GameName name = GameName.DEF) => Prefs.SetInt(PrefsDef.LAST_PLAY_GAME, (int)OrCurrent(name));

    public GameMode GetLastPlayMode() => Prefs.GetEnum(PrefsDef.LAST_PLAY_MODE, GameMode.DEF);

    public void SaveLastPlayMode(GameMode mode = GameMode.DEF) => Prefs.SetInt(PrefsDef.LAST_PLAY_MODE, (int)OrCurrent(mode));

    public int GetLastPlayStage() => Prefs.GetInt(PrefsDef.LAST_PLAY_STAGE, 1);

    public void SaveLastPlayStage(int stage) => Prefs.SetInt(PrefsDef.LAST_PLAY_STAGE, stage);

    /// <summary>
    /// With nothing stored this is true, so a new player has no unfinished stage; SaveLastPlayGame
    /// in LobbyUtils sets it to false when a stage starts.
    /// </summary>
    public bool IsLastPlayComplete() => Prefs.GetInt(PrefsDef.LAST_PLAY_COMPLETE, 1) == 1;

    public void SetLastPlayComplete(bool value) => Prefs.SetInt(PrefsDef.LAST_PLAY_COMPLETE, value ? 1 : 0);

    /// <summary>
    /// The invariant culture keeps keys the same when the device language changes; otherwise saved
    /// values could be lost from view.
    /// </summary>
    private static string Key(string template, params ReadOnlySpan<object?> slots) =>
        string.Format(CultureInfo.InvariantCulture, template, slots);
}
