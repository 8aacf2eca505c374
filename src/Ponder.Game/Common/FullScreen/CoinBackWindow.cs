using Ponder.UI.Common;

namespace Ponder;

/// <summary>A full-screen window with a title, a back button and the coin counter along its top 120 units.</summary>
public abstract class CoinBackWindow : OcclusionFullWinExtend
{
    protected UICoinBackModalBG _modalBG = null!;

    protected override void OnInit()
    {
        base.OnInit();
        // The background covers the window's parent, or the whole screen, centred on the window.
        Widget target = Parent is { } parent ? parent : Stage.Root;
        _modalBG = Content!.Insert(0, UICoinBackModalBG.CreateInstance());
        (_modalBG.Size, _modalBG.Position, _modalBG.Relation) = (target.Size, (Size - target.Size) * 0.5f, Relation.Size);
        _modalBG.btnBack.Clicked += OnCloseBtnClick;
    }
}
