namespace Ponder;

/// <summary>A dialog of the lobby: it takes one answer, closes, and acts on it.</summary>
/// <remarks>The content may have a transition "t0" to play as it opens, and "t1" to play before it closes.</remarks>
public abstract class LobbyDialog<TFrame> : DialogWindow where TFrame : Component
{
    private bool _isAnswered;

    protected TFrame Frame => Skin<TFrame>();

    protected override void OnInit()
    {
        base.OnInit();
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
