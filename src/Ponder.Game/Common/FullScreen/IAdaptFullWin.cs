namespace Ponder;

/// <summary>A window that can fit itself to the screen again.</summary>
public interface IAdaptFullWin
{
    void ValidateSize();
}
