namespace Ponder.ThirdSdk;

/// <summary>The answer of a sign-in or storage service.</summary>
public sealed record ServiceResult(int errCode, string errMsg)
{
    /// <summary>Answers, later and on the main thread, that the service does not exist.</summary>
    internal static void Refuse(Action<ServiceResult>? done) =>
        ThirdThread.inst.MainThreadRun(done, new ServiceResult(-1, "interface not implement"));
}
