using Ponder.UI.Lobby;

namespace Ponder.Tests;

/// <summary>A new game on its home page, and the looks and taps that the tests of the lobby's screens share.</summary>
public abstract class LobbyTestBase : IDisposable
{
    /// <summary>A game that a new player's level has not opened.</summary>
    protected const GameName Locked = GameName.TRIANGLE_BLOCK;

    protected HeadlessGame Play { get; } = HeadlessGame.Start(_ =>
    {
        // No rate prompt and no login reward come between the taps.
        Prefs.SetInt(PrefsDef.IS_SCORED, 1);
        Prefs.SetInt(PrefsDef.LAST_REWARD_TIME, Clock.Now.DayOfYear);
    });

    protected static LobbyModel Model => LobbyModel.inst;

    protected static WindowId[] OpenWindows => [.. WindowManager.Windows.Select(window => window.windowId)];

    public void Dispose()
    {
        Play.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertPlaying(GameName game, GameMode mode, int stage)
    {
        Assert.Equal(new StageId(game, mode, stage), GameSltInfo.Stage);
        Assert.Equal(UIPackageName.BLOCK, WindowManager.Windows[0].windowInfo.packageName);
        Assert.False(LobbyUtils.IsInLobby());
    }

    protected UIGameRender Card(GameName game) => Play.Find<UIHomePageFrame>().Cards.Single(card => card.curBrief?.name == game);

    protected UIGameModeRender Row(GameMode mode) => Play.Find<UIGameModeFrame>().lstGameMode.Item<UIGameModeRender>((int)mode);

    protected List<UIStageRender> Cells() => [.. Play.Find<UIStageListRender>().lstStage.Children.Cast<UIStageRender>()];

    /// <summary>Taps, and lets the animations and delays that follow run out.</summary>
    protected void Tap(Widget widget)
    {
        Play.Tap(widget);
        Play.Advance(2);
    }

    protected void Tap(string name) => Tap(Play.Find<Widget>(name));

    protected void Back()
    {
        Play.Back();
        Play.Advance(2);
    }

    /// <summary>Opens a screen with nothing under it, as the lobby's roads do.</summary>
    protected void Show(Action open)
    {
        WindowManager.CloseAllWindow();
        open();
        Play.Advance(2);
    }
}
