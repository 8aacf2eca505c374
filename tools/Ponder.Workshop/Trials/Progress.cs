namespace Ponder.Workshop;

/// <summary>What a player has won, as the running game sees it: passes and stage records of each puzzle type.</summary>
public sealed class Progress
{
    private readonly Dictionary<GameName, (int Passes, int Records)> _won;

    private Progress(Dictionary<GameName, (int, int)> won) => _won = won;

    public int Passes => _won.Values.Sum(won => won.Passes);

    public static Progress Read() => new(LobbyModel.inst.lstGames.ToDictionary(
        game => game,
        game => (LobbyModel.inst.FetchPassCount(game), StageModel.inst.GetAllRecord(game).Count)));

    /// <summary>The puzzle types that have lost something since <paramref name="earlier"/>.</summary>
    public List<GameName> LostSince(Progress earlier) =>
    [
        .. earlier._won
            .Where(old => _won.GetValueOrDefault(old.Key) is var now && (now.Passes < old.Value.Passes || now.Records < old.Value.Records))
            .Select(old => old.Key),
    ];

    /// <summary>Fails when something was lost, or when a type's pass count and its records disagree.</summary>
    public void MustKeep(Progress earlier)
    {
        if (LostSince(earlier) is [var game, ..])
        {
            throw new PlayException($"{game} had {earlier._won[game]} passes and records, and has {_won.GetValueOrDefault(game)}.");
        }

        foreach (var (name, (passes, records)) in _won)
        {
            if (passes != records)
            {
                throw new PlayException($"{name} has {passes} passes but {records} records.");
            }
        }
    }
}
