/*
 * Fetches assets from the server into local storage and gives access to what is stored there.
 * DownloadAsset fulfils its promise only after the bytes have been saved, so a caller that waits
 * for it can go on to use the stored asset. An image must also prove to be a picture before it is
 * kept. The other public methods hand their work straight to the storage service.
 */
using Kestrova.CoreTech.DataContracts;
using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.HttpConnection.Impl;
using Kestrova.CoreTech.Services;

namespace Kestrova.Framework.Models.Impl;

public sealed class AssetsModel : IAssetsModel
{
    [Inject] public required ILocalStorageService Storage { get; init; }
    [Inject] public required DownloadFileService<ByteArray> DownloadService { get; init; }

    public Promise<ByteArray> DownloadAsset(IAsset asset)
    {
        // A separate promise is needed because the service's own reports the arrival of the bytes,
        // not that they were checked and stored. Progress and failure of the call are forwarded to
        // it.
        var stored = new Promise<ByteArray>();
        DownloadService.Call(asset.Url, HttpMethod.Get, null).Then(Store).Progress(stored.ReportProgress).Fail(stored.ReportFail);
        return stored;

        void Store(ByteArray bytes)
        {
            // Failed reads or writes, invalid data and oversized content become a failed promise,
            // so the caller handles them just like a failed download. Exceptions of other types
            // are not caught here.
            try
            {
                // A guest network's login page comes with a status of success too.
                if (asset.Type == AssetType.Image && !Texture.IsPicture(PictureOf(bytes)))
                    throw new InvalidDataException("It is not a picture.");
                SaveAsset(asset, bytes);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or ContentTooLargeException)
            {
                Log.Warning($"{asset.Url} was not stored: {error.Message}");
                stored.ReportFail(error);
                return;
            }
            // Stands outside the try, so that an exception thrown out of this dispatch is not
            // reported as a failure to store.
            stored.Dispatch(bytes);
        }
    }

    // A picture is checked whole, and no picture of a lobby comes near the size of a document.
    static byte[] PictureOf(IByteArray bytes) =>
        bytes.File is not { } file ? bytes.Data
        : new FileInfo(file).Length <= HttpCall.MostBytesInMemory ? File.ReadAllBytes(file)
        : throw new ContentTooLargeException(new FileInfo(file).Length, HttpCall.MostBytesInMemory);

    public void SaveAsset(IAsset asset, IByteArray byteArray) => Storage.SaveAsset(asset, byteArray);

    public void RemoveAsset(IAsset asset) => Storage.RemoveAsset(asset);

    public void RemoveAssetsBesides(IAsset inFolderOf, IEnumerable<IAsset> kept) => Storage.RemoveAssetsBesides(inFolderOf, kept);

    public IEnumerable<IAsset> StoredBeside(IAsset asset) => Storage.StoredBeside(asset);

    public void UnpackZip(IAsset asset) => Storage.UnpackZip(asset);

    public Texture? LoadImage(IAsset asset) => Storage.LoadImage(asset, null);

    public T? LoadPrefab<T>(string prefabName) where T : class => Storage.LoadPrefab<T>(prefabName);

    public Promise LoadAssetBundle(IAsset asset) => Storage.LoadAssetBundle(asset);

    public void UnloadAssetBundle(bool unloadAllLoadedObjects) => Storage.UnloadAssetBundle(unloadAllLoadedObjects);

    public bool AssetExists(IAsset? asset) => Storage.AssetExists(asset);
}
