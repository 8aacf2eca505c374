namespace Ponder.ThirdSdk;

/// <summary>The file storage that is not there: every request is refused.</summary>
public sealed class FirebaseStorageWrapperNoImp
{
    public void UploadData(string path, byte[] data, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void DownloadData(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void GetMetaData(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);

    public void DeleteData(string path, Action<ServiceResult>? done) => ServiceResult.Refuse(done);
}
