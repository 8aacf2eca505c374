namespace Ponder;

/// <summary>Marks a window that holds back windows of a lower priority while it is open.</summary>
public interface IWinPriority;
