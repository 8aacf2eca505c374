using System.Globalization;

namespace Ponder;

/// <summary>One mission of the table. Making one from malformed lists throws a <see cref="FormatException"/>.</summary>
/// <param name="id">The key of the mission in the table and of its progress in the save.</param>
/// <param name="name_t">The source text of the name.</param>
/// <param name="desc_t">The source text of the description: {0} is the stage's count, {1} the game, {2} the level.</param>
/// <param name="missionType">Whether the progress lasts.</param>
/// <param name="checkType">What is counted.</param>
/// <param name="stageList">"count-coins|count-coins|...", in rising order of count.</param>
/// <param name="specifiedGame">Game numbers joined by "|"; or 0 for any game, -1 for main sets only, -2 for companion sets only.</param>
/// <param name="specifiedLevel">The level key that an event must carry, such as "2_15", or empty.</param>
/// <param name="sort">The position in the mission window.</param>
public sealed record MissionData(
    string id,
    string name_t,
    string desc_t,
    MissionType missionType,
    MissionCheckType checkType,
    string stageList,
    string specifiedGame,
    string specifiedLevel = "",
    int sort = 0)
{
    private const int MainSets = -1, CompanionSets = -2;

    public string name => GameText._(name_t);

    public string desc => GameText._(desc_t);

    public IReadOnlyList<MissionStageData> lstStage { get; } =
        [.. Items(stageList).Select(stage => Pair(stage, '-')).Select(pair => new MissionStageData(pair.First, pair.Second))];

    public IReadOnlyList<int> lstSpecifiedGame { get; } = [.. Items(specifiedGame).Select(Number)];

    /// <summary>The mode, counted from 1, and the stage of <see cref="specifiedLevel"/>.</summary>
    public (int Lv, int Num)? Level { get; } = string.IsNullOrEmpty(specifiedLevel) ? null : Pair(specifiedLevel, '_');

    public bool ListsGames => lstSpecifiedGame[0] > 0;

    /// <summary>Whether the fields make sense together.</summary>
    public bool IsSound =>
        name_t is not null && desc_t is not null && Enum.IsDefined(missionType) && Enum.IsDefined(checkType)
        && lstStage.Zip(lstStage.Skip(1)).All(pair => pair.First.checkCount < pair.Second.checkCount)
        && (!ListsGames || lstSpecifiedGame.All(game => game is > 0 and < (int)GameName.DEF));

    public bool Accepts(GameName game) => lstSpecifiedGame[0] switch
    {
        > 0 => lstSpecifiedGame.Contains((int)game),
        MainSets => !LobbyUtils.IsExtendGame(game),
        CompanionSets => LobbyUtils.IsExtendGame(game),
        _ => true,
    };

    /// <summary>The description of one stage, with the level key as the mission table writes it ("2_15").</summary>
    public string Describe(MissionStageData stage)
    {
        var game = ListsGames ? LobbyUtils.GetGameName((GameName)lstSpecifiedGame[0]) : "";
        return string.Format(desc, stage.checkCount, game, specifiedLevel);
    }

    private static string[] Items(string? list) => (list ?? "").Split('|');

    private static (int First, int Second) Pair(string text, char separator) =>
        text.Split(separator) is [var first, var second] ? (Number(first), Number(second)) : throw Malformed(text);

    private static int Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(text);

    private static FormatException Malformed(string text) => new($"\"{text}\" is not what a mission's list may hold.");
}
