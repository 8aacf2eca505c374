/*
 * Keeps a score for each brain attribute and makes up a ranking around the player's.
 * InitBrainValue rebuilds the scores from the lobby's pass counts, and AddBrainValue raises one
 * later and sends an event; both go through Raise. The total, the chart's scale and the ranking
 * read the scores through GetBrainValue, which gives zero for an attribute not yet raised.
 */
using Ponder.ThirdSdk;

namespace Ponder;

/// <summary>The five brain attributes. They follow from the pass counts, so none of them is saved.</summary>
public sealed class BrainModel : ModelBase
{
    public const int RankRows = 15;

    private const int StartingRank = 10, LimitStep = 20;

    /// <summary>
    /// Must stay ascending, because the first limit that is high enough is taken.
    /// </summary>
    private static readonly int[] s_limits = [5, 10, 20, 30, 50, 70, 100];

    private readonly Dictionary<BrainType, int> _dicBrainValue = [];

    public static BrainModel inst => Scope.Get<BrainModel>();

    public IReadOnlyList<BrainType> arrBrainType { get; } =
        [BrainType.LOGIC, BrainType.DIGITAL, BrainType.CREATIVE, BrainType.ANALYSIS, BrainType.IMAGINATION];

    public int totalBrainValue => arrBrainType.Sum(GetBrainValue);

    /// <summary>The scale of the radar chart: the first round number that holds the highest value.</summary>
    public int currBrainValueUpperLimit
    {
        get
        {
            var highest = arrBrainType.Max(GetBrainValue);
            // Past the table the value is rounded up to a multiple of 20: 36 gives 50, 100 gives
            // 100, and 101 gives (101 + 19) / 20 * 20 = 120.
            return s_limits.FirstOrDefault(limit => limit >= highest, (highest + LimitStep - 1) / LimitStep * LimitStep);
        }
    }

    public int currSelectFriendIndex
    {
        get;
        set
        {
            field = value;
            SendEvent(BrainEvent.SELECT_FRIEND_UPDATE);
        }
    }

    public static string GetBrainTypeDesc(BrainType brainType) => brainType switch
    {
        BrainType.LOGIC => GameText.BRAIN_2,
        BrainType.DIGITAL => GameText.BRAIN_3,
        BrainType.CREATIVE => GameText.BRAIN_4,
        BrainType.ANALYSIS => GameText.BRAIN_5,
        BrainType.IMAGINATION => GameText.BRAIN_6,
        _ => "",
    };

    /// <summary>The standing of a value: it is said to be in the top this many percent.</summary>
    public static int GetBrainTop(int brainValue) => brainValue switch
    {
        <= 50 => 100 - brainValue,
        <= 100 => 50 - ((brainValue - 50) / 2),
        <= 160 => 25 - ((brainValue - 100) / 4),
        <= 250 => 10 - ((brainValue - 160) / 10),
        _ => 1,
    };

    public int GetBrainValue(BrainType brainType) => _dicBrainValue.GetValueOrDefault(brainType);

    /// <summary>Works the values out from the pass counts, without announcing them.</summary>
    public void InitBrainValue(LobbyModel lobbyModel)
    {
        // Raise adds to what is there, so without this a second run would double the scores.
        _dicBrainValue.Clear();
        foreach (var game in lobbyModel.lstGames.Where(game => game != GameName.DEF))
        {
            var brief = lobbyModel.GetGameBrief(game);
            // Each mode is divided on its own, so remainders are not pooled: 19 passes in one mode
            // and 9 in another make one award, worth 2 points.
            var awards = brief.arrInfos.Sum(info => lobbyModel.GetPassStageNum(game, info.mode) / BrainDefine.ADD_BRAIN_LEVEL);
            Raise(brief.brainType, awards * BrainDefine.ONCE_ADD_BRAIN);
        }
    }

    public void AddBrainValue(BrainType brainType, int value)
    {
        // Raised before the event, so that listeners read the new score.
        Raise(brainType, value);
        SendEvent(BrainEvent.BRAIN_VALUE_UPDATE);
    }

    /// <summary>Makes up a ranking: the rivals from the best down, then the player, whose true place comes out apart.</summary>
    public List<PlayerBrainData> SimulateBrainRank(LobbyModel lobbyModel, NpcModel npcModel, GameName gameName, out int selfRank)
    {
        // When FetchPassModeCount gives 3, this is 10 - 3 = 7, moved to 6 or 8.
        selfRank = StartingRank - lobbyModel.FetchPassModeCount(gameName) + (Rng.Range(0, 2) == 0 ? 1 : -1);
        if (selfRank < 1)
        {
            selfRank = 1 + Rng.Range(0, 2);
        }

        var own = GetBrainValue(lobbyModel.GetGameBrief(gameName).brainType);
        // A copy, since TakeName removes each name it hands out. Once they run out, rivals get an
        // empty name.
        var names = npcModel.arrNpcData.Select(npc => npc.name).ToList();
        List<PlayerBrainData> rivals = [];
        for (var rank = 1; rank < RankRows; rank++)
        {
            var name = TakeName(names);
            // Places before selfRank draw from own + 2 upwards, later ones from own / 2. Rounding
            // down to even takes off at most 1, so a better rival stays above the player.
            var value = rank < selfRank ? Rng.Range(own + 2, (own * 3 / 2) + 2) : Rng.Range(own / 2, own - 2);
            rivals.Add(new PlayerBrainData(name, value / 2 * 2));
        }

        var self = new PlayerBrainData(ThirdSDK.inst.HasLoggedin() ? "" : GameText.COMMON_21, own);
        return [.. rivals.OrderByDescending(rival => rival.brain), self];
    }

    private static string TakeName(List<string> names)
    {
        if (names.Count == 0)
        {
            return "";
        }

        var name = Rng.Pick(names);
        names.Remove(name);
        return name;
    }

    private void Raise(BrainType brainType, int value) => _dicBrainValue[brainType] = GetBrainValue(brainType) + value;
}
