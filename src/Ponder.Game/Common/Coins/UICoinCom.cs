namespace Ponder.UI.Common;

/// <summary>The coin counter. A loss shows at once; a gain counts up when the flying coins have had time to arrive.</summary>
public sealed class UICoinCom : Component
{
    private const float CountDelay = 1, CountSeconds = 0.5f;

    public Label lblCoin = null!;

    private int _curGold;
    private Tween? _tweenGold;

    /// <summary>Where the coin of the counter is on the stage.</summary>
    public Vector2 CoinOnStage => ToStage(new Vector2(Height / 2));

    public void InitFromData(int gold) => UpdateCoin(gold, useAni: true);

    public void UpdateCoin(int gold, bool useAni)
    {
        _tweenGold?.Kill();
        if (useAni)
        {
            var from = _curGold;
            _tweenGold = Tweens.To(0f, 1f, CountSeconds, share => ShowGold((int)Math.Round(double.Lerp(from, gold, share))))
                .SetDelay(CountDelay).UseRealTime().SetOwner(this);
        }
        else
        {
            ShowGold(gold);
        }
    }

    protected override void ConstructFromXML()
    {
        var player = CharModel.inst;
        this.Listen(player, CharEvent.GOLDEN_UPDATE, () => UpdateCoin(player.gold, useAni: player.gold > _curGold));
        ShowGold(player.gold);
    }

    private void ShowGold(int gold)
    {
        _curGold = gold;
        lblCoin.Text = $"{gold}";
    }
}
