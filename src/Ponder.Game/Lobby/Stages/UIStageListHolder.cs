namespace Ponder.UI.Lobby;

/// <summary>Shows the stages of one mode of the current game at a time.</summary>
public sealed class UIStageListHolder : Component
{
    private const float SwipeDistance = 30;

    public UIStageListRender page = null!;

    private int _curIndex = -1, _maxIndex = -1;
    private Action<GameMode>? _onSelectChange;

    /// <summary>The further a page is from the one shown first, the later it needs filling.</summary>
    public static float Idx2DelaySec(int idx, int initIdx) => Math.Abs(idx - initIdx) * 0.3f;

    public static IEnumerable<Wait> Delay2Init(GameMode mode, UIStageListRender render, float delay)
    {
        yield return Wait.Seconds(delay);
        render.InitInfo(mode);
    }

    public void InitLevels(int maxLevels, Action<GameMode> onSelectChange)
    {
        (_maxIndex, _onSelectChange) = (maxLevels - 1, onSelectChange);
        TurnPage(GameSltInfo.mode == GameMode.DEF ? 0 : (int)GameSltInfo.mode, ani: false);
    }

    public void TurnPage(int idx, bool ani)
    {
        idx = Math.Clamp(idx, 0, _maxIndex);
        if (idx == _curIndex)
        {
            return;
        }

        _curIndex = idx;
        if (ani)
        {
            SoundTool.inst.PlaySoundEffect("Sound/ui_stagechange");
        }

        _onSelectChange?.Invoke((GameMode)idx);
        page.InitInfo((GameMode)idx);
    }

    /// <summary>Turns to a neighbouring mode after a sideways swipe. No gesture is bound to it, as it would pass the locks.</summary>
    public void OnSwipe(Vector2 move)
    {
        if (Math.Abs(move.X) > Math.Max(SwipeDistance, Math.Abs(move.Y)))
        {
            TurnPage(_curIndex - Math.Sign(move.X), ani: true);
        }
    }
}
