namespace Ponder;

/// <summary>A rival of the simulated ranking, named by a source text.</summary>
public sealed record NpcData(string name_t)
{
    public string name => GameText._(name_t);
}
