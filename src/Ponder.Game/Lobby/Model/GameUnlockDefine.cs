namespace Ponder;

/// <summary>The part of a game that may be tried before it is unlocked.</summary>
public static class GameUnlockDefine
{
    public const GameMode GAME_FREE_UNLOCK_MODE = GameMode.EASY;
    public const int GAME_FREE_UNLOCK_LEVEL_COUNT = 5;
}
