namespace Ponder.SRVL;

/// <summary>The tracking service's reply. Only a status of 0 accepts the report; a missing one does not.</summary>
internal sealed record FirstOpenEventResponse(int? status, string? msg);
