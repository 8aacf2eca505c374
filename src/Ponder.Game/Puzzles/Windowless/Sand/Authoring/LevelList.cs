namespace Ponder.Puzzles.Windowless;

/// <summary>The sand levels that have been laid out.</summary>
public sealed class LevelList
{
    public List<LevelScriptObjcet> Datas = [];
}
