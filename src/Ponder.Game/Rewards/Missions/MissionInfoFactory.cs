/*
 * Works out the count a mission starts with, at stage 0 and stamped with the present time.
 * MissionModel uses it for missions without usable progress and again whenever a daily one is
 * renewed, so the credit is worked out anew each time.
 */
namespace Ponder;

/// <summary>Makes a mission's first progress, crediting what the player has already done towards it.</summary>
public static class MissionInfoFactory
{
    public static MissionInfo CreateMissionInfo(MissionData missionData) => new(0, StartingCount(missionData), MissionInfo.Now);

    /// <summary>
    /// A case whose condition fails falls through to 0. Level keys count modes from 1, so "2_15"
    /// asks for stage 15 of the mode with value 1.
    /// </summary>
    private static int StartingCount(MissionData mission) => mission.checkType switch
    {
        MissionCheckType.LOGIN_DAY => 1,
        MissionCheckType.UNLOCK_MODE => AcceptedGames(mission).Sum(CountBoughtModes),
        MissionCheckType.COMPLETE_GAME_ALL_LEVEL when AcceptedGames(mission).All(LobbyUtils.IsCompleteAllLevel) => 1,
        MissionCheckType.COMPLETE_GAME_SPECIFIED_LEVEL when mission.Level is var (lv, num)
            && AcceptedGames(mission).Any(game => StageModel.inst.HasPassed(game, (GameMode)(lv - 1), num)) => 1,
        _ => 0,
    };

    private static IEnumerable<GameName> AcceptedGames(MissionData mission) =>
        mission.ListsGames ? mission.lstSpecifiedGame.Select(game => (GameName)game) : LobbyModel.inst.lstGames.Where(mission.Accepts);

    /// <summary>
    /// A mode counts once it has a price and all its stages are unlocked; free modes never count.
    /// </summary>
    private static int CountBoughtModes(GameName game) => LobbyModel.inst.GetGameBrief(game).arrInfos
        .Count(info => info.unlockCoin > 0 && LobbyModel.inst.GetUnlockCount(game, info.mode) >= info.stageNum);
}
