namespace Ponder;

/// <summary>The base of a handler of developer commands.</summary>
public class GMInstructionManagerBase
{
    /// <summary>Runs a command; false when it is not known.</summary>
    public virtual bool GMInstructionHandle(string gmInstruction) => false;
}
