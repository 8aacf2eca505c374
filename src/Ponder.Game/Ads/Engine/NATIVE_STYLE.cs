namespace Ponder.Ad;

/// <summary>The layouts of a native ad.</summary>
public enum NATIVE_STYLE
{
    NONE,
    NORMAL,
    SMALL,
}
