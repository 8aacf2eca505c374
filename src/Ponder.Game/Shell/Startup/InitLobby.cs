/*
 * Works in two steps: OnCreate brings saved progress into order while no lobby page is open, and
 * OnFirstFrame then opens the lobby, adds the banner strip and starts listening. OnDestroy undoes
 * the listening and disposes of the strip.
 */
using Ponder.UI.Common;

namespace Ponder;

/// <summary>Brings the lobby scene up: loads the configuration, settles the player's progress and opens the home page.</summary>
public sealed class InitLobby : Actor
{
    /// <summary>
    /// GameThemeEffectManager draws its effect at 2001, so the two orders have to move together.
    /// </summary>
    private const int BannerOrder = 2000;

    private Component? _frmFakeBanner;

    protected override void OnCreate()
    {
        LobbyModel.inst.Init4Dev();
        // Covers a message sent before this lobby existed; the listener added in OnFirstFrame
        // covers one that comes later.
        if (FCMSubscriber.thirdDependencesOver)
        {
            FCMSubscriber.CheckFCMSubscribe();
        }

        ProgressRepair.RepairRecords();
        MissionManager.inst.Init();
        // Sums the pass counts, so it has to follow RepairRecords, which corrects them.
        ProgressRepair.RebuildLevel();
        // Called directly because the LEVEL_UPDATE listener is not attached until the first frame
        // and misses the level set just above.
        LobbyUtils.CheckLevelGameUnlock();
        ProgressRepair.UnlockForOldPlayer();
        BrainModel.inst.InitBrainValue(LobbyModel.inst);
    }

    protected override void OnFirstFrame()
    {
        LobbyUtils.OpenLobby();
        AddBanner();
        CharModel.inst.AddListener(CharEvent.LEVEL_UPDATE, LobbyUtils.CheckLevelGameUnlock);
        Message.AddListener(MsgType.PRELOAD_FINISH, ShowBanner);
        Message.AddListener(MsgType.THIRD_DEPENDENCES_OVER, FCMSubscriber.CheckFCMSubscribe);
    }

    protected override void OnDestroy()
    {
        CharModel.inst.RemoveListener(CharEvent.LEVEL_UPDATE, LobbyUtils.CheckLevelGameUnlock);
        Message.RemoveListener(MsgType.PRELOAD_FINISH, ShowBanner);
        Message.RemoveListener(MsgType.THIRD_DEPENDENCES_OVER, FCMSubscriber.CheckFCMSubscribe);
        _frmFakeBanner?.Dispose();
    }

    /// <summary>Keeps the strip at the bottom edge that a banner would cover.</summary>
    private void AddBanner()
    {
        _frmFakeBanner = UIFakeBannerFrame.CreateInstance();
        _frmFakeBanner.SortingOrder = BannerOrder;
        _frmFakeBanner.Width = Stage.Root.Width;
        _frmFakeBanner.Y = Stage.Root.Height - _frmFakeBanner.Height;
        // While the loading window is open the strip starts hidden, and PRELOAD_FINISH reveals it.
        _frmFakeBanner.Visible = !WindowManager.IsOpened(WindowId.PRELOAD);
        Stage.Root.Add(_frmFakeBanner);
    }

    private void ShowBanner() => _frmFakeBanner?.Visible = true;
}
