using Ponder.UI.Common;

namespace Ponder;

/// <summary>A full-screen window with a title, a back button and the coin counter along its top 120 units.</summary>
public abstract class CoinBackWindow : OcclusionFullWinExtend
{
    protected UICoinBackModalBG _modalBG = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _modalBG = Content!.Insert(0, UICoinBackModalBG.CreateInstance());
        (_modalBG.Size, _modalBG.Relation) = (Size, Relation.Size);
        _modalBG.btnBack.Clicked += OnCloseBtnClick;
    }
}
