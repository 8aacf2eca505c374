namespace Ponder;

/// <summary>For developers: a scene that holds this wipes the saved state.</summary>
public sealed class ClearPlayerPref : Actor
{
    protected override void OnFirstFrame() => Prefs.DeleteAll();
}
