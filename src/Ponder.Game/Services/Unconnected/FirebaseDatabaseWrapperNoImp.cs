/*
 * Refuses each database request through ServiceResult.Refuse, which hands the callback an error
 * result with code -1, so callers take their failure path and no value is stored or read.
 */
namespace Ponder.ThirdSdk;

/// <summary>The realtime database that is not there: every request is refused.</summary>
public sealed class FirebaseDatabaseWrapperNoImp
{
    public void SetValue(string path, object value, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void SetJsonRawValue(string path, string json, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void GetValue(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void Increment(string path, long amount, Action<ServiceResult>? done) => ServiceResult.Refuse(done);
}
