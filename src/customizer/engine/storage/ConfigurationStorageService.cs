namespace com.kestrova.customizer.service.storage;

/// <summary>The saved configurations on the device, and their index. A write that fails throws an <see cref="IOException"/>.</summary>
public sealed class ConfigurationStorageService
{
    [Inject] public required CustomizerModel customizerModel { get; init; }
    [Inject] public required ParseConfigIndexService parseConfigIndexService { get; init; }

    static string IndexPath => Configuration.GetFullLocalPath(Configuration.LocalStoredJsonIndexFile);

    public static string FileNameOf(string? code) => code + ".json";

    /// <summary>
    /// Keeps a configuration that the server has saved: writes its file, and the index with it as the last entry, both or
    /// neither. The model lists it only once both are on the disk.
    /// </summary>
    /// <exception cref="UnsafeNameException">The code would lead out of the folder.</exception>
    public void SaveConfiguration(StoredConfigVO storedConfig, DataNode node)
    {
        Log.Debug($"SaveConfiguration {storedConfig.code}: {node}");
        var file = (PathOf(storedConfig), BinaryJson.ToBytes(node));
        WithStoredConfigs(
            [.. customizerModel.storedConfigs, storedConfig], () => DataFolder.WriteTogether(file, (IndexPath, IndexBytes())));
    }

    /// <summary>The device's copy of a configuration; null when it is missing.</summary>
    public DataNode? LoadConfiguration(StoredConfigVO config)
    {
        Log.Debug("LoadConfiguration " + config.code);
        var path = PathOf(config);
        if (DataFolder.FileExists(path))
            return BinaryJson.FromBytes(DataFolder.Read(path));
        Log.Error(path + " doesn't exist!");
        return null;
    }

    /// <summary>Writes the index from the model.</summary>
    public void SaveLocalStoredConfigurations() => DataFolder.Write(IndexPath, IndexBytes());

    /// <summary>Reads the index into the model. A damaged one is set aside, where the next save cannot overwrite it.</summary>
    public void LoadLocalStoredConfigurations()
    {
        if (!DataFolder.FileExists(IndexPath))
            return;

        try
        {
            parseConfigIndexService.ParseConfigIndex(BinaryJson.FromBytes(DataFolder.Read(IndexPath)));
        }
        catch (Exception error) when (error is BadJsonException or IOException)
        {
            Log.Warning($"The list of saved configurations is damaged. {error.Message}");
            SetIndexAside();
        }
    }

    /// <summary>Puts this list in the model and in the index; in neither when the index cannot be written.</summary>
    public void ReplaceStoredConfigs(List<StoredConfigVO> storedConfigs) =>
        WithStoredConfigs(storedConfigs, SaveLocalStoredConfigurations);

    /// <summary>Forgets every entry with that code. The configuration stays on the server.</summary>
    public void DeleteConfiguration(StoredConfigVO config)
    {
        Log.Debug("DeleteConfiguration " + config.code);
        ReplaceStoredConfigs(customizerModel.storedConfigs.FindAll(stored => stored.code != config.code));
        if (DataFolder.IsSafeName(FileNameOf(config.code)))
            DataFolder.DeleteFile(PathOf(config));
    }

    public void CreateFolderIfNotExists(string path) => DataFolder.CreateFolder(path);

    /// <summary>Gives the model this list while the files are written, and takes it back when they cannot be.</summary>
    void WithStoredConfigs(List<StoredConfigVO> storedConfigs, Action write)
    {
        var before = customizerModel.storedConfigs;
        customizerModel.storedConfigs = storedConfigs;
        try
        {
            write();
        }
        catch (IOException)
        {
            customizerModel.storedConfigs = before;
            throw;
        }
    }

    byte[] IndexBytes() => BinaryJson.ToBytes(parseConfigIndexService.StoredConfigsToJson());

    static void SetIndexAside()
    {
        try
        {
            DataFolder.SetAside(IndexPath);
        }
        catch (IOException error)
        {
            Log.Warning($"It cannot be set aside either. {error.Message}");
        }
    }

    static string PathOf(StoredConfigVO config) =>
        Configuration.GetFullLocalPath(Configuration.LocalStoredJsonFolderName, FileNameOf(config.code));
}
