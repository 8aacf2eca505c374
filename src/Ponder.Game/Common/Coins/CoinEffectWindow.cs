using Ponder.UI.Common;

namespace Ponder;

/// <summary>Coins that fly to the counter, over every other window and in the way of none.</summary>
public sealed class CoinEffectWindow : WindowExtend
{
    private const int AboveWindows = 1000;

    public CoinEffectWindow() => (Touchable, SortingOrder) = (false, AboveWindows);

    protected override void OnInit()
    {
        base.OnInit();
        Skin<UICoinMoveFrame>().Play(Close);
        SoundTool.inst.PlaySound(GameAssets.inst.coinMoveSoundId);
    }
}
