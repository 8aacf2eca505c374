namespace Ponder;

/// <summary>The switch of the settings that no other model keeps.</summary>
public sealed class SettingModel : ModelBase
{
    public static SettingModel inst => Scope.Get<SettingModel>();

    public bool VibrationOpen
    {
        get => Prefs.GetInt(PrefsDef.VIBRATION_OPEN, 1) == 1;
        set
        {
            Prefs.SetInt(PrefsDef.VIBRATION_OPEN, value ? 1 : 0);
            SendEvent(SettingEvent.VIBRATION_OPEN_STATE_CHANGE);
        }
    }
}
