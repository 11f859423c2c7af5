using System.IO.Compression;
using com.kestrova.customizer;
using com.kestrova.customizer.configuration;
using com.kestrova.customizer.model;
using com.kestrova.customizer.model.vo;
using com.kestrova.customizer.service.shader;
using com.kestrova.customizer.signal;
using Kestrova.Demo;
using Kestrova.Framework;
using Kestrova.Framework.Models;
using Kestrova.Wiring;
using Settings = Kestrova.CoreTech.Configuration.Configuration;

namespace Kestrova.Tests.Customizer;

/// <summary>The customizer's real context and the stand-in server, with a bare room viewer in place of the screens.</summary>
sealed class CustomizerRig : IDisposable
{
    public const string Config = "load_config.php", ByCode = "load_config_code.php", Save = "save_config.php", Login = "login.php";
    public const string Assets = "customizer_assets.php", Pictures = "pictures.zip", Translations = "translations.json";

    /// <summary>
    /// Null until Listen has run, so Get and what is built on it need a launch first. After Restart
    /// it still belongs to the stopped run until the loader is made again.
    /// </summary>
    Injector injector = null!;

    public CustomizerRig()
    {
        ServePictures();
        Prepare();
    }

    public TestApp App { get; } = TestApp.StartEmpty(400, 300);

    public StandInServer Server => App.Server;

    public CustomizerModel Model => Get<CustomizerModel>();

    public List<ErrorPayloadVO> Messages { get; } = [];

    /// <summary>
    /// Restart does not reset this count, nor the messages, retry notices and stops, so a test that
    /// reopens the customizer sees the sum of its runs.
    /// </summary>
    public int ClosedPopups { get; private set; }

    public int RetryNotices { get; private set; }

    /// <summary>What the loader said when the load chain stopped.</summary>
    public List<string> Stops { get; } = [];

    public bool IsUsable { get; private set; }

    public IEnumerable<string?> Events => Server.Received("track_event.php").Select(request => request["event_type"]);

    public static string Local(params string[] names) => Settings.GetFullLocalPath(names);

    public T Get<T>() => injector.Get<T>();

    /// <summary>
    /// Called without files it serves a valid zip with no entries, which is enough for a test that
    /// does not look at pictures.
    /// </summary>
    public void ServePictures(params (string Name, byte[] Bytes)[] files)
    {
        var zip = new MemoryStream();
        // The archive writes its directory of entries only when it is disposed, so this block must
        // end before the bytes are taken. ToArray still works on the memory stream that the
        // archive has closed by then.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in files)
            {
                using var entry = archive.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }
        Server.Heal(Pictures);
        Server.Serve(Pictures, zip.ToArray());
    }

    /// <summary>Starts the customizer, without waiting for it to load.</summary>
    public CustomizerRig Launch()
    {
        // Cleared before the scene loads, because a flag left true by an earlier run would let
        // WaitUntilUsable return at once.
        IsUsable = false;
        Stage.Load(Settings.CustomizerScene);
        App.Step(2);
        return this;
    }

    public CustomizerRig Open() => Launch().WaitUntilUsable();

    public CustomizerRig WaitUntilUsable()
    {
        App.WaitFor(() => IsUsable);
        return this;
    }

    public CustomizerRig Restart(Action? whileStopped = null)
    {
        App.Restart(whileStopped);
        Prepare();
        return this;
    }

    /// <summary>Dispatches a signal, and lets all that follows from it happen.</summary>
    public CustomizerRig Do<TSignal>(Action<TSignal> dispatch)
    {
        dispatch(Get<TSignal>());
        App.Step(6);
        return this;
    }

    public CustomizerRig Do<TSignal>() where TSignal : Signal => Do<TSignal>(signal => signal.Dispatch());

    public CustomizerRig Enter(string roomId) =>
        Do<RoomChangedSignal>(signal => signal.Dispatch(Model.rooms.Single(room => room.id == roomId), false));

    public CustomizerRig OpenCategory(string id) =>
        Do<CategoryChangedSignal>(signal => signal.Dispatch(Model.currentRoom!.categories.Single(category => category.id == id), false));

    /// <summary>Chooses an option of the current room, opening its category first when that is not open.</summary>
    public CustomizerRig Choose(string optionId)
    {
        // Looks only in the room that is open and throws when the id is missing or occurs twice,
        // so a test has to Enter the right room first.
        var option = Model.currentRoom!.categories.SelectMany(category => category.features).Single(feature => feature.id == optionId);
        if (Model.currentRoom.currentCategory?.id != option.category_id)
            OpenCategory(option.category_id!);
        return Do<FeatureChangedSignal>(signal => signal.Dispatch(option));
    }

    public string? Chosen(string categoryId) => Model.FindCategory(categoryId)!.getCurrentOrForcedFeature()!.id;

    /// <summary>Confirms the one message that has been shown, and returns its text.</summary>
    public string ConfirmMessage()
    {
        // Fails on no message as well as on two, so each confirmed step also proves that nothing
        // was reported twice.
        var message = Assert.Single(Messages);
        // Emptied before the callback runs, so that a message raised by the confirmation itself
        // stays for the next call.
        Messages.Clear();
        message.ConfirmCallback?.Invoke();
        App.Step();
        return message.Message;
    }

    /// <summary>All that the sphere shows, laid flat.</summary>
    public ScreenPicture Panorama()
    {
        // A picture point (u, v) lies at column u * 200, and rows count from the bottom: the floor
        // in the lower half of a picture is found at row 25, not 75.
        using var target = new RenderTexture(200, 100);
        var camera = App.Add(new Camera { FlatMaterial = Model.materialSphere, TargetTexture = target });
        using var picture = target.ReadBack();
        camera.Object.Destroy();
        App.Step();
        return picture.Look();
    }

    public void Dispose() => App.Dispose();

    /// <summary>
    /// Runs again after each restart and writes the same values, so a test that wants other
    /// settings must set them after the constructor or Restart and before Launch.
    /// </summary>
    void Prepare()
    {
        AssetLoader.projectId = "rig";
        (Settings.CustomizerClient, Settings.CustomizerPromotion) = ("firm", "home");
        Settings.CustomizerBaseUrl = Server.Root + "customizer/";
        Settings.CustomizerTranslationsUrl = Settings.CustomizerBaseUrl + Translations;
        ResourceCatalog.Register("rig" + CustomizerPrefabNames.CUSTOMIZER_LOADER_VIEW, Listen);
        ResourceCatalog.Register("rig" + CustomizerPrefabNames.CUSTOMIZER_VIEW, () => new SceneObject("View"));
        ResourceCatalog.Register("rig" + CustomizerPrefabNames.CUSTOMIZER_PANO_VIEW, RoomViewer);

        var lobby = App.Add(new LobbyRoot());
        // Loading the customizer's scene would otherwise remove the lobby, whose context holds the
        // shared bindings.
        Stage.KeepAcrossLoads(lobby.Object);
        _ = new LobbyContext(lobby);
    }

    // The loader is the first thing that a new context makes.
    SceneObject Listen()
    {
        injector = Stage.All<CustomizerRoot>().Single().Context!.Injector;
        Get<ShowErrorSignal>().Listen(Messages.Add);
        Get<DequeuePopupSignal>().Listen(() => ClosedPopups++);
        Get<ShowRetryErrorSignal>().Listen(_ => RetryNotices++);
        Get<LoadingFailedSignal>().Listen(Stops.Add);
        Get<EnableCustomizerUISignal>().Listen(() => IsUsable = true);
        Get<DisableCustomizerUISignal>().Listen(() => IsUsable = false);
        // Stands in for the screens, which would enter the first room; without an answer to this
        // signal no room would be opened.
        Get<LoadFirstRoomSignal>().Listen(() => Get<RoomChangedSignal>().Dispatch(Model.rooms[0], true));
        return new SceneObject("Loader");
    }

    /// <summary>
    /// Gives the model the sphere, material, render texture, camera and shaders that painting
    /// needs. The texture's 2048 by 1024 is the size that a painted room picture has in the tests.
    /// </summary>
    SceneObject RoomViewer()
    {
        var sphere = Model.sphereGO = RoomSphere.Create("Sphere");
        Model.materialSphere = sphere.Get<MeshRenderer>()!.Material;
        Model.renderTexture = new RenderTexture(2048, 1024);
        Model.cameraRenderToTexture = sphere.Add(new Camera());
        (Model.basicShader, Model.tintShader, Model.featureMaskShader) = (RoomShaders.Basic, RoomShaders.Tint, RoomShaders.FeatureMask);
        return sphere;
    }

    sealed class LobbyRoot : ContextRoot;

    sealed class LobbyContext(ContextRoot root) : Context(root)
    {
        protected override void mapBindings()
        {
            Injector.Shared<BackFromCustomizer>();
            Injector.Shared<ICustomizerModel, Kestrova.Framework.Models.Impl.CustomizerModel>();
        }
    }
}
