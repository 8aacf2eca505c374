namespace Ponder;

/// <summary>What <see cref="SettingModel"/> announces.</summary>
public enum SettingEvent
{
    VIBRATION_OPEN_STATE_CHANGE = 0,
}
