namespace Ponder;

/// <summary>How a window leaves.</summary>
public enum FadeOutType
{
    None,
    ScaleOut,
    UpOut,
    DownOut,
    LeftOut,
    RightOut,
    AlphaOut,
}
