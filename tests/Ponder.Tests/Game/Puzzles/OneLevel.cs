/*
 * Starts a headless game whose stage 3 is the given level text, and either returns it with that
 * stage entered, for the caller to dispose, or checks that entering reports an error and shows no
 * puzzle window.
 */
namespace Ponder.Tests;

/// <summary>Games in which one stage, past any tutorial, is a given text.</summary>
public static class OneLevel
{
    public const int Stage = 3;

    public static HeadlessGame Start(GameName type, string level) => HeadlessGame.Start(GameOptions.WithLevel(type, level, Stage));

    public static HeadlessGame Open(GameName type, string level)
    {
        var game = Start(type, level);
        game.Enter(type, stage: Stage);
        return game;
    }

    public static void AssertRefused(GameName type, string level)
    {
        using var game = Start(type, level);
        game.ExpectError("cannot be played", () => game.Enter(type, stage: Stage));
        Assert.False(game.IsShowing<PuzzleWindow>());
    }
}
