namespace Ponder;

/// <summary>Brings a save into line with the configuration, and rebuilds from it what is not stored.</summary>
public static class ProgressRepair
{
    private static LobbyModel Lobby => LobbyModel.inst;

    /// <summary>Makes the pass counts and the stage records agree, and drops the records of stages that do not exist.</summary>
    public static void RepairRecords()
    {
        Once(PrefsDef.IS_PASS_STAGE_INIT, LobbyUtils.InitAllPassStage);
        Once(PrefsDef.REPAIRED_RECORD_BUG_1_6_1_7781, RestoreTangramRecords);
        foreach (var brief in Lobby.cfgGame.arrGameBrief)
        {
            DropRecordsBeyond(brief);
            RaiseCountsToRecords(brief);
        }
    }

    public static void RebuildLevel() => CharModel.inst.SetTotalExp(
        Lobby.lstGames.Distinct().Sum(game => Lobby.FetchPassCount(game) * Lobby.GetGameBrief(game).expPerLevel));

    /// <summary>A player from before games had locks keeps them all.</summary>
    public static void UnlockForOldPlayer() => Once(PrefsDef.OLD_PLAYER_GAME_FREE_UNLOCK, () =>
    {
        if (!CharModel.inst.isFirstAwake)
        {
            Lobby.lstGames.ForEach(game => Lobby.SaveUnlockState(game, UnlockState.UNLOCK));
        }
    });

    /// <summary>The marker is written last, so an interrupted repair runs again at the next start.</summary>
    private static void Once(string marker, Action repair)
    {
        if (Prefs.GetInt(marker) == 0)
        {
            repair();
            Prefs.SetInt(marker, 1);
        }
    }

    /// <summary>Some saves count tangram passes that they hold no records of.</summary>
    private static void RestoreTangramRecords()
    {
        foreach (var info in Lobby.GetGameBrief(GameName.TANGRAM).arrInfos)
        {
            for (var stage = 1; stage <= Lobby.GetPassStageNum(GameName.TANGRAM, info.mode); stage++)
            {
                StageModel.inst.UpdateRecord(GameName.TANGRAM, (int)info.mode + 1, stage, 0);
            }
        }
    }

    /// <summary>
    /// A pass count below the records could never catch up, since a stage with a record is not counted again. This is what
    /// gives back the progress of a count that was set aside as unreadable: the records are all that is left of it.
    /// </summary>
    private static void RaiseCountsToRecords(GameBrief brief)
    {
        foreach (var (lv, records) in StageModel.inst.GetAllRecord(brief.name).Values.CountBy(record => record.lv))
        {
            Lobby.SavePassStageNum(brief.name, (GameMode)(lv - 1), records);
        }
    }

    private static void DropRecordsBeyond(GameBrief brief)
    {
        foreach (var (lv, stg, _) in StageModel.inst.GetAllRecord(brief.name).Values.ToList())
        {
            var stageCount = brief.arrInfos.ElementAtOrDefault(lv - 1)?.stageNum ?? 0;
            if (stg <= stageCount)
            {
                continue;
            }

            var mode = (GameMode)(lv - 1);
            if (Lobby.GetPassStageNum(brief.name, mode) > stageCount)
            {
                Lobby.SavePassStageNum(brief.name, mode, stageCount, forceSave: true);
            }

            StageModel.inst.DeleteRecord(brief.name, lv, stg, saveToRemote: true);
        }
    }
}
