namespace Ponder;

/// <summary>The names of the two scenes.</summary>
public static class SceneDef
{
    public const string PRELOAD = "Preload";
    public const string LOBBY = "Lobby";
}
