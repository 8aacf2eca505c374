namespace Ponder;

/// <summary>How a window appears.</summary>
public enum FadeInType
{
    None,
    ScaleIn,
    UpIn,
    DownIn,
    LeftIn,
    RightIn,
}
