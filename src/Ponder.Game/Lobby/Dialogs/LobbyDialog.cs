namespace Ponder;

/// <summary>A dialog of the lobby: it pops up, takes one answer, and treats the back key as its close button.</summary>
/// <remarks>The content may have a transition "t0" to play as it opens, and "t1" to play before it closes.</remarks>
public abstract class LobbyDialog<TFrame> : WindowExtend where TFrame : Component
{
    private bool _isAnswered;

    protected LobbyDialog() => (useModal, fadeInType) = (true, FadeInType.ScaleIn);

    protected TFrame Frame => Skin<TFrame>();

    protected override void OnInit()
    {
        base.OnInit();
        this.OnBackKey(OnCloseBtnClick);
        Frame.Find<Transition>("t0")?.Play();
    }

    protected override void OnCloseBtnClick() => Answer();

    /// <summary>Closes the dialog and runs <paramref name="then"/>, unless the dialog has been answered already.</summary>
    protected void Answer(Action? then = null)
    {
        if (_isAnswered || IsDisposed)
        {
            return;
        }

        _isAnswered = true;
        if (Frame.Find<Transition>("t1") is { } exit)
        {
            Frame.Touchable = false;
            exit.Play(Close);
        }
        else
        {
            Close();
        }

        then?.Invoke();
    }
}
