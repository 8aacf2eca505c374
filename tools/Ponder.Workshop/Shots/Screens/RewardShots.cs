/*
 * Fills the reward, mission and brain models with chosen values and opens the window that displays
 * them. Opening serves windows that need no setup, while OpenMissions and Train prepare their
 * state first and open the window last. Each shot runs in a new game, so the added values do not
 * build up from one shot to the next.
 */
namespace Ponder.Workshop;

/// <summary>The login reward, the wheels, the missions and the brain windows.</summary>
public sealed class RewardShots : ShotList
{
    /// <summary>
    /// The brain-gain shots come from the enum, one for each BrainType, with the name in lower
    /// case: IMAGINATION gives "brain-gain-imagination". A new type therefore gets its picture
    /// without a change here.
    /// </summary>
    public override IEnumerable<Shot> Shots =>
    [
        new("login-reward", _ =>
        {
            CharModel.inst.UpdateRewardDayCount(3);
            WindowManager.Open(WindowId.LB_SEVENT_REWARD);
        }),
        Opening("wheel-in-level", WindowId.ROULETTE2),
        Opening("wheel-after-level", WindowId.ROULETTE3) with { Settle = 4 },
        Opening("wheel-lobby", WindowId.ROULETTE),
        Opening("wheel-prize", WindowId.ROULETTE_REWARD, 3),
        new("missions", _ => OpenMissions()),
        new("missions-end", game =>
        {
            OpenMissions();
            // Rows count from zero, so the last mission is at Count - 1.
            game.Find<ListView>("lstMission").ScrollTo(MissionModel.inst.dicMissionData.Count - 1);
        }),
        Opening("brain-new", WindowId.BRAIN),
        new("brain", _ => Train(WindowId.BRAIN)),
        new("brain-friends", game =>
        {
            BrainModel.inst.AddBrainValue(BrainType.IMAGINATION, 4);
            WindowManager.Open(WindowId.BRAIN);
            game.Tap("btnBrainFriendRank");
        }),
        Opening("brain-tip", WindowId.BRAIN_TIP),
        new("brain-rank", game =>
        {
            GameSltInfo.name = GameName.BLOCK;
            // Records the full stage count of each mode, so the game counts as passed throughout
            // before the rank opens.
            foreach (var info in LobbyModel.inst.GetGameBrief(GameName.BLOCK).arrInfos)
            {
                LobbyModel.inst.SavePassStageNum(GameName.BLOCK, info.mode, info.stageNum);
            }

            Train(WindowId.BRAIN_RANK);
        })
        { Settle = 3.5 },
        .. Enum.GetValues<BrainType>().Select(type =>
            Opening($"brain-gain-{type}".ToLowerInvariant(), WindowId.BRAIN_ADD_EFFECT, type) with { Settle = 1.3 }),
    ];

    private static Shot Opening(string name, WindowId window, params object[] values) => new(name, _ => WindowManager.Open(window, values));

    private static void OpenMissions()
    {
        var missions = MissionManager.inst;
        // Collects outstanding rewards first, so that only the progress added below can leave
        // missions to claim.
        missions.TryGetAllMissionReward(out _);
        missions.AddCheckCount(MissionCheckType.COMPLETE_GAME_ANY_LEVEL, 4, (int)GameName.BLOCK, null);
        missions.AddCheckCount(MissionCheckType.COMPLETE_LEVEL_UNUSE_TIP, 3, (int)GameName.BLOCK, null);
        missions.AddCheckCount(MissionCheckType.GAME_MINUTE, 7, 0, null);
        WindowManager.Open(WindowId.MISSION);
    }

    private static void Train(WindowId window)
    {
        // Zip pairs by position and stops at the shorter side: the first type gets 38 points, the
        // fifth 46, and a sixth would get none.
        foreach (var (type, points) in BrainModel.inst.arrBrainType.Zip([38, 18, 26, 30, 46]))
        {
            BrainModel.inst.AddBrainValue(type, points);
        }

        WindowManager.Open(window);
    }
}
