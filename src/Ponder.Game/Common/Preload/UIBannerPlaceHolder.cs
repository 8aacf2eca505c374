namespace Ponder.UI.Preload;

/// <summary>Marks where a banner would be.</summary>
public sealed class UIBannerPlaceHolder : Component
{
    public Controller ctrlState = null!;

    /// <summary>The placeholder built last, for as long as it lives.</summary>
    public static UIBannerPlaceHolder? inst => Scope.Get<Latest>().Holder is { IsDisposed: false } holder ? holder : null;

    protected override void ConstructFromXML() => Scope.Get<Latest>().Holder = this;

    private sealed class Latest
    {
        public UIBannerPlaceHolder? Holder;
    }
}
