namespace Ponder;

/// <summary>The base of every full-screen window: modal, undimmed, and as large as the screen less the strip at its foot.</summary>
public abstract class OcclusionFullWinExtend : WindowExtend, IOcclusionFullWin, IAdaptFullWin
{
    public const int DEFAULT_HEIGHT = BottomStrip;

    private bool _isClosing;

    protected OcclusionFullWinExtend() => (useModal, modalAlpha, fitType) = (true, 0, FitScreen.FullScreen);

    public bool IsOnClosing() => _isClosing;

    public virtual void OnOcclusUpdate(bool show) => OnUpdateOcclus(show);

    public virtual void ValidateSize() => ReMakeFullScreen();

    public override void Close()
    {
        _isClosing = true;
        UIStacker.OcclusionFullWinUpdate(false);
        base.Close();
    }

    protected override void OnInit()
    {
        base.OnInit();
        ReMakeFullScreen();
    }

    /// <summary>Hears whether this is now the topmost full-screen window.</summary>
    protected virtual void OnUpdateOcclus(bool show)
    {
    }

    protected void ReMakeFullScreen() => Size = Stage.Root.Size - new Vector2(0, DEFAULT_HEIGHT);
}
