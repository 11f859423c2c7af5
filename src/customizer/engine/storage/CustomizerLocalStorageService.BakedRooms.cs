using com.kestrova.service;

namespace com.kestrova.customizer.service.storage;

// The baked rooms. They only save work: a room whose picture could not be kept is painted anew from the choices.
public sealed partial class CustomizerLocalStorageService : IDisposable
{
    const int JpegQuality = 75;

    /// <summary>Each room's latest write, which tells whether it succeeded.</summary>
    readonly Dictionary<string, Task<bool>> writes = [];

    static string BakedFolder => Configuration.GetFullLocalPath(Configuration.LocalStoredImageFolderName);

    /// <summary>The room's baked picture, which the caller disposes; null when it has none.</summary>
    public Texture? LoadLocalStoredImageFromDisc(string? roomId, TextureFormat textureFormat, int size, bool mipmap)
    {
        // After a failed write, the file would show earlier choices.
        var name = BakedName(roomId);
        return writes.TryGetValue(name, out var write) && !write.Result
            ? null
            : StoredPicture.Load(BakedFolder, name, mipmap, isOptional: true);
    }

    /// <summary>Encodes and writes off the main thread. Whoever reads or deletes the picture meanwhile waits for that.</summary>
    public void SaveLocalStoredImageOnDisc(string? roomId, Texture texture)
    {
        var name = BakedName(roomId);
        if (!DataFolder.IsSafeName(name))
        {
            Log.Warning($"The room \"{roomId}\" cannot name a file.");
            return;
        }

        var path = Configuration.GetFullLocalPath(Configuration.LocalStoredImageFolderName, name);
        Log.Debug("Saving image on disc: " + path);
        var earlier = writes.GetValueOrDefault(name) ?? Task.CompletedTask;
        var jpeg = texture.EncodeJpegInBackground(JpegQuality);
        var write = writes[name] = Task.Run(async () =>
        {
            await earlier;
            var bytes = await jpeg;
            return Attempt(() => DataFolder.Write(path, bytes));
        });
        MainThread.RunInBackground(() => write, _ => { });
    }

    public void DeleteLocalStoredImagesFolderOnDisc()
    {
        FinishWrites();
        if (Attempt(() => DeleteFolderIfExists(BakedFolder)))
            writes.Clear();
    }

    void IDisposable.Dispose() => FinishWrites();

    static string BakedName(string? roomId) => roomId + ".jpg";

    static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (IOException error)
        {
            Log.Warning($"The baked rooms cannot be kept on the device: {error.Message}");
            return false;
        }
    }

    void FinishWrites() => Task.WaitAll(writes.Values);
}
