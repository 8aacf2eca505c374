namespace Ponder;

public abstract partial class PuzzleWindow
{
    /// <summary>The sorting order of the bars in the content; a child with a higher one covers them.</summary>
    public const int BarOrder = 100;

    private uint _unlockTimer;

    /// <summary>Whether the bottom bar has an undo button, which runs <see cref="UndoHandle"/>.</summary>
    protected virtual bool HasUndo => false;

    /// <summary>Counts a failed attempt. A few of them bring up the wheel entrance; a reset is counted without asking.</summary>
    protected static void AddRouletteTryCount() => RouletteModel.inst.tryCount++;

    /// <summary>Puts the board back to its start. False means that there was nothing to do, and nothing is counted.</summary>
    protected abstract bool ResetHandle();

    /// <summary>Takes back one move; false when there is none.</summary>
    protected virtual bool UndoHandle() => false;

    /// <summary>Shows a hint at once; false, which costs nothing, when there is none.</summary>
    protected virtual bool TipHandle() => false;

    /// <summary>For a hint that takes time: call <paramref name="shown"/> when, and only if, the player has got it.</summary>
    protected virtual void BeginTip(Action shown)
    {
        if (TipHandle())
        {
            shown();
        }
    }

    /// <summary>Sets <see cref="IsLocked"/> for a while.</summary>
    protected void LockFor(float seconds)
    {
        IsLocked = true;
        TimeManager.Remove(_unlockTimer);
        _unlockTimer = this.After(seconds, () => IsLocked = false);
    }

    /// <summary>A puzzle that asks first overrides this, and calls <see cref="Reset"/> on a yes.</summary>
    protected virtual void OnResetClick() => Reset();

    protected void Reset()
    {
        if (!IsWon && ResetHandle())
        {
            GamePlayMonitor.ResetOnce();
            CountResetAsTry();
            AdLabor.ShowResetInsert();
        }
    }

    /// <summary>What a reset does to the wheel's try count.</summary>
    protected virtual void CountResetAsTry() => AddRouletteTryCount();

    protected void Undo()
    {
        if (!IsWon && UndoHandle())
        {
            GamePlayMonitor.UndoOnce();
        }
    }

    protected virtual void OnHomeClick()
    {
        WindowManager.CloseAllWindow();
        LobbyUtils.GoToLobby();
        ShowExitAd();
    }

    /// <summary>The back key, and the first part of the back button.</summary>
    protected virtual void OnBackMenuClick() => LobbyUtils.BackToStage();

    private static void ShowExitAd() => AdLabor.ShowInterAd(AdSceneName.SCN_INSERT_GAME_EXIT, insertBreakUI: true);

    private void WireButtons()
    {
        TopBar.btnBack.Clicked += OnBackClick;
        BottomBar.btnHome.Clicked += OnHomeClick;
        BottomBar.btnReset.Clicked += OnResetClick;
        BottomBar.btnUndo.Clicked += Undo;
        BottomBar.btnUndo.Visible = HasUndo;
        BottomBar.comAdTips.calleeDelayInvoke = OnTipWanted;
    }

    private void OnBackClick()
    {
        Message.Send(MsgType.GAME_CLICK_BACK_BTN);
        OnBackMenuClick();
        if (IsDisposed)
        {
            ShowExitAd();
        }
    }

    private void OnTipWanted(Action charge)
    {
        if (IsWon)
        {
            return;
        }

        BeginTip(() =>
        {
            if (!_isCompleted && !IsDisposed)
            {
                charge();
            }
        });
    }
}
