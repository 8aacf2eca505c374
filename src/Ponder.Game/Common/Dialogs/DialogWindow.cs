namespace Ponder;

/// <summary>A card that pops up over a dimmed screen. The back key does what its close button does, where it is taken.</summary>
public abstract class DialogWindow : WindowExtend
{
    private const float PopSeconds = 0.2f, PopFrom = 0.9f;

    protected DialogWindow() => useModal = true;

    /// <summary>For offers that come up unasked, often several at once: the card stays unseen while a later dialog is open.</summary>
    protected virtual bool WaitsItsTurn => false;

    /// <summary>
    /// Whether the back key closes the card. An offer whose close button hands out a reward takes no back key: a player who
    /// presses it means to leave, not to be paid, and such a card is answered only by its buttons.
    /// </summary>
    protected virtual bool TakesBackKey => true;

    public override void Dispose()
    {
        base.Dispose();
        TakeTurns();
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (TakesBackKey)
        {
            this.OnBackKey(OnCloseBtnClick);
        }

        Pop();
        TakeTurns();
    }

    private static void TakeTurns()
    {
        var dialogs = WindowManager.Windows.OfType<DialogWindow>().ToList();
        foreach (var dialog in dialogs.Where(dialog => dialog.WaitsItsTurn))
        {
            var hasTurn = dialog == dialogs[^1];
            if (hasTurn && !dialog.Visible)
            {
                dialog.Pop();
            }

            dialog.Visible = hasTurn;
        }
    }

    private void Pop()
    {
        Content!.Scale = PopFrom;
        Content.TweenScale(1, PopSeconds).SetEase(Ease.BackOut);
    }
}
