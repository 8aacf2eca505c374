/*
 * Refuses document requests through ServiceResult.Refuse, which hands the callback an error result
 * with code -1; nothing is stored or read.
 */
namespace Ponder.ThirdSdk;

/// <summary>The document store that is not there: every request is refused.</summary>
public sealed class FirebaseFirestoreWrapperNoImp
{
    public void SetData(string path, string json, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void UpdateData(string path, string json, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void GetData(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void Increment(string path, string field, long amount, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void DeleteFile(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void TryCreateFile(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    /// <summary>
    /// Its callback takes a bool, so there is no error code: the answer is false, the same as for a
    /// missing document.
    /// </summary>
    public void ExistFile(string path, Action<bool>? done) => ThirdThread.inst.MainThreadRun(done, false);
}
