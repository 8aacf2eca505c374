namespace Ponder;

/// <summary>The analytics events of furnishing a room. They are sent by name.</summary>
public enum HomeEventType
{
    BUY_FURNITURE,
    FURNITURE_VIODE,
    CHOOSE_FURNITURE,
    ROOM_COMPLETE,
}
