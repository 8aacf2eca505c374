namespace Ponder;

/// <summary>A full-screen window that hears whether another one covers it.</summary>
public interface IOcclusionFullWin
{
    void OnOcclusUpdate(bool show);

    bool IsOnClosing();
}
