namespace Ponder;

/// <summary>A puzzle engine's way in. <see cref="GameManager"/> makes one at the engine's first level and keeps it.</summary>
public interface IPuzzleEntry
{
    GameModelBase Model { get; }

    /// <summary>
    /// Loads the stage that <see cref="GameSltInfo"/> selects, opens its window and sends <see cref="MsgType.ENTER_GAME"/>.
    /// Answers whether the level opened.
    /// </summary>
    bool Enter();

    /// <summary>Releases the previous level. The entry is entered again afterwards.</summary>
    void Dispose();
}
