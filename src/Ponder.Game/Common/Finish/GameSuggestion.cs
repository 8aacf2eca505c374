namespace Ponder;

/// <summary>Another game to propose after a win.</summary>
/// <param name="Game">The game proposed.</param>
/// <param name="IsRecommendation">It is the one that the game just played recommends.</param>
/// <param name="IsCompanion">It is that game's second set of levels.</param>
public sealed record GameSuggestion(GameName Game, bool IsRecommendation = false, bool IsCompanion = false)
{
    /// <summary>What to propose after a stage, which is usually nothing.</summary>
    public static GameSuggestion? After(StageId won)
    {
        var lobby = LobbyModel.inst;
        var brief = lobby.GetGameBrief(won.Game);
        if (DiffConfig.recommendGame && brief.recommendGame != brief.name
            && Wins(brief.name) == brief.recommendNeedLevel && Wins(brief.recommendGame) < brief.recommendGameLevelMax)
        {
            return new(brief.recommendGame, IsRecommendation: true);
        }

        if (won.Mode != GameMode.HARD || won.Num < lobby.GetLevelInfo(won.Mode, won.Game).stageNum)
        {
            return null;
        }

        if (brief.extendGame != brief.name && Wins(brief.extendGame) == 0)
        {
            return new(brief.extendGame, IsCompanion: true);
        }

        return lobby.arrGameShowOrder
            .TakeWhile(game => game != won.Game)
            .Where(game => game != GameName.DEF && Wins(game) == 0 && lobby.GetUnlockState(game) != UnlockState.LOCK)
            .Select(game => new GameSuggestion(game))
            .FirstOrDefault();
    }

    private static int Wins(GameName game) => StageModel.inst.GetAllRecord(game).Count;
}
