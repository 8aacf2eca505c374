using Ponder.Ad;

namespace Ponder.Tests;

/// <summary>The windows around the puzzles, each opened over the home page as their callers open them.</summary>
public sealed class EveryWindowTests
{
    /// <summary>What each window is given when it opens. A window that is not listed takes nothing.</summary>
    private static readonly Dictionary<WindowId, object?[]> Arguments = new()
    {
        [WindowId.ASK] = ["Really?", null, null, false, null],
        [WindowId.CONFIRM] = ["Done.", null],
        [WindowId.COIN_ACHIEVE] = [25, ObtainType.OT_FREE_COIN, null],
        [WindowId.USE_TIP_EFFECT] = [null],
        [WindowId.RATE_US] = [false],
        [WindowId.LB_GAME_MODE] = [GameMode.EASY],
        [WindowId.GAME_UNLOCK] = [GameName.GEAR, null, null, false],
        [WindowId.LB_GAME_MODE_UNLOCK] = [GameName.BLOCK, GameMode.ELITE, null, null],
        [WindowId.LB_EXTEND_GAME_ACTIVE] = [GameName.BLOCK, false, false],
        [WindowId.GAME_OPEN] = [GameName.TRIANGLE_BLOCK],
        [WindowId.ROULETTE_REWARD] = [0],
        [WindowId.BRAIN_ADD_EFFECT] = [BrainType.LOGIC],
        [WindowId.AD_BREAK] = [AdSceneName.SCN_INSERT_GAME_EXIT],
    };

    /// <summary>
    /// The windows that the start-up, the completion and the puzzles open themselves; their own tests cover them.
    /// </summary>
    private static readonly WindowId[] OpenedElsewhere = [WindowId.PRELOAD, WindowId.LOBBY, WindowId.FINISH];

    public static TheoryData<WindowId> Windows()
    {
        using var game = HeadlessGame.Start();
        var puzzles = PuzzleCatalog.Modules.SelectMany(module => module.Package?.Windows ?? []).Select(info => info.windowId);
        return [.. WindowManager.Registered.Select(info => info.windowId).Except(puzzles).Except(OpenedElsewhere).Order()];
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void AWindowOpensAndTheBackKeyOrItsButtonsLeadHome(WindowId id)
    {
        using var game = HeadlessGame.Start();
        GameSltInfo.Stage = new StageId(GameName.BLOCK, GameMode.EASY, 1);

        WindowManager.Open(id, Arguments.GetValueOrDefault(id, []));
        game.Step(2);

        Assert.True(WindowManager.IsOpening(id) || WindowManager.IsOpened(id), $"{id} did not open");
        new Monkey(game, new Random(1)) { ChecksProgress = false }.GoHome();
    }
}
