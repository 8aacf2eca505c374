using Ponder.ThirdSdk;

namespace Ponder.UI.Common;

/// <summary>The button that trades a video for coins, a few times a day.</summary>
public sealed class UIAdPlayCom : Button
{
    private const int RichEnough = 300;
    private const float RefreshSeconds = 2;

    public Controller ctrlState = null!;
    public Panel txtCnt = null!;

    /// <summary>Another scale of rewards, which pays less for each further video of the day.</summary>
    public static int AchieveCoinCnt => DailyDataModel.inst.WatchVideoCntInGame switch
    {
        1 => 60,
        <= 3 => Rng.Range(40, 51),
        <= 6 => Rng.Range(30, 41),
        _ => Rng.Range(20, 31),
    };

    /// <summary>Another rule for the button: no daily limit, but nothing for a player who has plenty.</summary>
    public void UpdatePolicyAView()
    {
        txtCnt.Visible = false;
        Offer(CharModel.inst.gold < RichEnough);
    }

    protected override void ConstructFromXML()
    {
        Clicked += OnWatchClick;
        this.Every(RefreshSeconds, UpdateState);
        this.Listen(CharModel.inst, CharEvent.GOLDEN_UPDATE, UpdateState);
        this.Listen(DailyDataModel.inst, DailyEvent.IN_GAME_WATCH_VIDEO_UPDATE, UpdateState);
        this.Listen(MsgType.AD_VIDEO_STATE_CHANGE, UpdateState);
        UpdateState();
    }

    private static void OnWatchClick()
    {
        var refusal = CoinVideo.LeftToday == 0 ? GameText.COMMON_2
            : !ThirdSDK.inst.IsOnline ? GameText.COMMON_11
            : !CoinVideo.IsAvailable ? GameText.COMMON_6
            : null;
        if (refusal is null)
        {
            CoinVideo.Show();
        }
        else
        {
            Game.ShowConfirmWindow(refusal);
        }
    }

    private void UpdateState()
    {
        txtCnt.Title = $"{CoinVideo.LeftToday}";
        Offer(CoinVideo.LeftToday > 0);
    }

    /// <summary>Without a network the button stays live, so that a press can explain why there is no video.</summary>
    private void Offer(bool isEntitled)
    {
        Touchable = CoinVideo.IsAvailable ? isEntitled : !ThirdSDK.inst.IsOnline;
        ctrlState.Index = Touchable ? 0 : 1;
    }
}
