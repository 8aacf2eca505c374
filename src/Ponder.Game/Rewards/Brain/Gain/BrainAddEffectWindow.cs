using Ponder.UI.Brain;

namespace Ponder;

/// <summary>Announces brain points. It stays until it is closed with the level, but once faded it is in nobody's way.</summary>
public sealed class BrainAddEffectWindow : WindowExtend
{
    private readonly BrainType _type;

    public BrainAddEffectWindow(BrainType type)
    {
        _type = type;
        (useModal, modalAlpha, fitType, Touchable) = (true, 0, FitScreen.FullScreen, false);
    }

    protected override void OnInit()
    {
        base.OnInit();
        var (frame, look) = (Skin<UIBrainAddEffectFrame>(), BrainLook.Of(_type));
        frame.holder.Fill = look.Color.Tint;
        frame.txtBrainType.Text = BrainModel.GetBrainTypeDesc(_type);
        (frame.txtGain.Text, frame.txtGain.Color) = ($"+{BrainDefine.ONCE_ADD_BRAIN}", look.Color);
        frame.holder.Add(Packages.Create(look.Effect)).Get<Transition>("tGain").Play();
        frame.tShow.SetHook("gain", () => UIParticleTool.Play(UIParticleTool.SPARKLE, frame.holder, frame.holder.Size / 2));
        frame.tShow.Play(() => useModal = false);
    }
}
