using Ponder.UI.Common;

namespace Ponder;

/// <summary>A gift of a tip lights up and flies to the tip button; then it is applied.</summary>
public sealed class UseTipEffectWindow : WindowExtend
{
    private readonly Action? _completeCallback;

    public UseTipEffectWindow(Action? completeCallback) =>
        (_completeCallback, useModal, modalAlpha, fitType) = (completeCallback, true, 0, FitScreen.FullScreen);

    protected override void OnInit()
    {
        base.OnInit();
        Skin<UIUseTipEffectFrame>().tUseTip.Play(() =>
        {
            Close();
            _completeCallback?.Invoke();
        });
    }
}
