namespace Ponder;

/// <summary>A card that pops up over a dimmed screen. The back key does what its close button does.</summary>
public abstract class DialogWindow : WindowExtend
{
    private const float PopSeconds = 0.2f, PopFrom = 0.9f;

    protected DialogWindow() => useModal = true;

    protected override void OnInit()
    {
        base.OnInit();
        this.OnBackKey(OnCloseBtnClick);
        Content!.Scale = PopFrom;
        Content.TweenScale(1, PopSeconds).SetEase(Ease.BackOut);
    }
}
