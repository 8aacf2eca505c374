namespace Ponder.UI.Common;

/// <summary>Holds the place of a banner along the bottom of the screen.</summary>
public sealed class UIFakeBannerFrame : Component;
