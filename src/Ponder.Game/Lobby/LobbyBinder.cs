/*
 * Describes the lobby's package to the window system: which window and frame belong to each
 * WindowId, and which component classes the package uses. Package hands over BindAll as a delegate
 * and does not call it itself. A new window needs an entry in Package, and its frame and any new
 * component class a line in BindAll.
 */
using Ponder.UI.Lobby;

namespace Ponder;

/// <summary>The component classes and windows of the lobby's screens.</summary>
public static class LobbyBinder
{
    private const string Name = UIPackageName.LOBBY;

    /// <summary>
    /// Arguments are read by position and type, so whoever opens a window must pass them in the
    /// order given here. GAME_UNLOCK, for example, takes the game, the success action, the fail
    /// action and then the flag for the trial's end. Each read of this property builds a new
    /// package.
    /// </summary>
    public static WindowPackage Package => new(
        Name,
        BindAll,
        WindowInfo.Of<LobbyWindow, UIGameLobbyFrame>(WindowId.LOBBY, _ => new()),
        WindowInfo.Of<GameModeWindow, UIGameModeFrame>(WindowId.LB_GAME_MODE, args => new(args.Get<GameMode>(0))),
        WindowInfo.Of<GameStageWindow, UIGameStageFrame>(WindowId.LB_GAME_STAGE, _ => new()),
        WindowInfo.Of<GameUnlockWindow, UIGameUnlockFrame>(
            WindowId.GAME_UNLOCK, args => new(args.Get<GameName>(0), args.Get<Action>(1), args.Get<Action>(2), args.Get<bool>(3))),
        WindowInfo.Of<GameModeUnlockWindow, UIGameModeUnlockFrame>(
            WindowId.LB_GAME_MODE_UNLOCK,
            args => new(args.Get<GameName>(0), args.Get<GameMode>(1), args.Get<Action>(2), args.Get<Action>(3))),
        WindowInfo.Of<ExtendGameActiveWindow, UIExtendGameActiveFrame>(
            WindowId.LB_EXTEND_GAME_ACTIVE, args => new(args.Get<GameName>(0), args.Get<bool>(1), args.Get<bool>(2))),
        WindowInfo.Of<GameModeAllPassWindow, UIGameModeAllPassFrame>(WindowId.LB_GAME_MODE_ALL_PASS, _ => new()),
        WindowInfo.Of<ContinueGameWindow, UIContinueGameFrame>(WindowId.LB_CONTINUE_GAME, _ => new()),
        WindowInfo.Of<GameOpenWindow, UIGameOpenFrame>(WindowId.GAME_OPEN, args => new(args.Get<GameName>(0))));

    /// <summary>
    /// Concrete classes only: the abstract UIUnlockFrame has no line, while the two frames derived
    /// from it do.
    /// </summary>
    public static void BindAll()
    {
        Packages.Bind<UIGameLobbyFrame>(Name);
        Packages.Bind<UIHomePageFrame>(Name);
        Packages.Bind<UIGameRender>(Name);
        Packages.Bind<UIGameImg>(Name);
        Packages.Bind<UILevelCom>(Name);
        Packages.Bind<UILobbyStateBtnFrame>(Name);
        Packages.Bind<UITabBtn>(Name);
        Packages.Bind<UILobbyTitleCom>(Name);
        Packages.Bind<UIGameModeFrame>(Name);
        Packages.Bind<UIGameModeRender>(Name);
        Packages.Bind<UIGameStageFrame>(Name);
        Packages.Bind<UIStageListHolder>(Name);
        Packages.Bind<UIStageListRender>(Name);
        Packages.Bind<UIStageRender>(Name);
        Packages.Bind<UIUnlockBtn>(Name);
        Packages.Bind<UIGameUnlockFrame>(Name);
        Packages.Bind<UIGameModeUnlockFrame>(Name);
        Packages.Bind<UIExtendGameActiveFrame>(Name);
        Packages.Bind<UIGameModeAllPassFrame>(Name);
        Packages.Bind<UIContinueGameFrame>(Name);
        Packages.Bind<UIGameOpenFrame>(Name);
    }
}
