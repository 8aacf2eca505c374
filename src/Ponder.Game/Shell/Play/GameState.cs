namespace Ponder;

/// <summary>Where a level stands.</summary>
public enum GameState
{
    READY,
    PLAYING,
    COMPLETE,
    FAIL,
}
