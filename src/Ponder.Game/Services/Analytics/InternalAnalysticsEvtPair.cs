namespace Ponder.ThirdSdk;

/// <summary>An analytics event that waits for its service.</summary>
internal sealed record InternalAnalysticsEvtPair(string nameEvt, float evtValue, Dictionary<string, object>? dictParams);
