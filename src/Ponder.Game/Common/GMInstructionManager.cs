namespace Ponder;

/// <summary>The game's handler of developer commands. It knows none.</summary>
public sealed class GMInstructionManager : GMInstructionManagerBase
{
    public static GMInstructionManager inst => Scope.Get<GMInstructionManager>();
}
