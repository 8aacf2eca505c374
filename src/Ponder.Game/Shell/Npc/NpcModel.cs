namespace Ponder;

/// <summary>The rivals that the brain ranking draws its names from.</summary>
public sealed class NpcModel
{
    public static NpcModel inst => Scope.Get<NpcModel>();

    public NpcData[] arrNpcData { get; private set; } = [];

    public void Init()
    {
        if (AssetManager.LoadJson("bundle/RandomNameData", ShellJson.Default.NpcDataArray) is { } rivals)
        {
            arrNpcData = rivals;
        }
        else
        {
            Log.Error("Load RandomNameData Fail!!!");
        }
    }
}
