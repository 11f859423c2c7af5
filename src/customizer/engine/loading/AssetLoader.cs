using com.kestrova.model;
using com.kestrova.service;
using static com.kestrova.config.Configuration;

/// <summary>Makes the open project's templates, and reads its unpacked pictures.</summary>
public sealed class AssetLoader
{
    /// <summary>The one project that has a second set of templates, in English.</summary>
    const string BilingualProject = "brivo";

    static AssetLoader() => RunState.OnReset(() => projectId = null);

    /// <summary>The id of the project or promotion that was opened last.</summary>
    public static string? projectId { get; set; }

    /// <param name="path">Begins with "/", as "/view/CustomizerView".</param>
    /// <param name="name">By default the path's last part.</param>
    /// <param name="parent">Without one, the new object becomes a root of the current scene.</param>
    /// <exception cref="ArgumentException">There is no such template.</exception>
    public static SceneObject LoadPrefab(string path, string? name = null, SceneObject? parent = null)
    {
        var key = projectId == BilingualProject && TranslationModel.ShowsEnglish ? projectId + "_en" : projectId;
        Log.Debug($"AssetLoader, Instantiate: {key}{path}");
        var instance = ResourceCatalog.Template(key + path).Instantiate(parent);
        instance.Name = string.IsNullOrEmpty(name) ? Path.GetFileNameWithoutExtension(path) : name;
        return instance;
    }

    /// <summary>One of the project viewer's pictures, which the caller disposes; null when it is missing or damaged.</summary>
    /// <remarks>The format and the size are wishes only: a picture keeps its own colours and dimensions.</remarks>
    public static Texture? LoadSprite(
        string? imageName, TextureFormat textureFormat = TextureFormat.Rgb, int size = 512, bool mipmap = false) =>
        StoredPicture.Load(DataFolder.PathOf(projectId, PROJECT_IMAGES_FOLDER_NAME), imageName, mipmap);

    /// <inheritdoc cref="CustomizerAssetLoader.LoadCustomizerSprite"/>
    public static Texture? LoadCustomizerSprite(string? imageName, TextureFormat textureFormat, int size, bool mipmap) =>
        CustomizerAssetLoader.LoadCustomizerSprite(imageName, textureFormat, size, mipmap);
}
