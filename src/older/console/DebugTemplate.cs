/// <summary>The debug console's screen.</summary>
public static class DebugTemplate
{
    /// <summary>
    /// Shared key: Register files the builder under it and ShowDebugConsoleCommand looks it up by
    /// it, so Register has to run first.
    /// </summary>
    public const string Path = "component/DebugView";

    /// <summary>Above the project viewer's screens and its top bar.</summary>
    const int Order = 800;

    /// <summary>
    /// Hands over the Build method itself, not a finished screen.
    /// </summary>
    public static void Register() => ResourceCatalog.Register(Path, Build);

    /// <summary>
    /// The out arguments catch the controls while the tree is being composed, and the closing With
    /// passes them to the DebugView, which has to come after them. The verb rows are only help
    /// text: a verb added to or renamed in DebugCommandExecutedCommand must be changed here by
    /// hand. The bars separate alternatives, so a tester types "tf dxt1", for instance.
    /// </summary>
    static SceneObject Build() =>
        Ui.Canvas("DebugView", Order,
            Ui.Dialog("Console",
                Ui.DialogHeader(Ui.Title("Consola de pruebas"), Ui.CloseButton().Out(out Button close)),
                Ui.Labelled("Comando", Ui.Input("Escribe un comando").Out(out TextInput command)),
                Ui.Column(
                    Verb("call tel:900000000", "Abre una dirección"),
                    Verb("antialias 4", "Muestras de suavizado"),
                    Verb("tf rgb24 | pvrtc4 | dxt1", "Formato de las panorámicas"),
                    Verb("ts 1024", "Tamaño de las panorámicas"),
                    Verb("tm true | false", "Mipmaps en las panorámicas"))
                .Gap(6).Pad(14).Background(Palette.Paper, Metrics.ControlRadius),
                Ui.Checkbox("Configurador de precios").Out(out Toggle prices),
                Ui.Actions(
                    Ui.SecondaryButton("Borrar archivos del proyecto").Out(out Button clear),
                    Ui.PrimaryButton("Guardar").Out(out Button save))))
        .With(new DebugView
        {
            commandInputField = command,
            priceConfigToggle = prices,
            saveButton = save,
            closeButton = close,
            clearLocalStorageButton = clear,
        });

    /// <summary>
    /// The fixed width of the example makes the meanings line up from row to row.
    /// </summary>
    static SceneObject Verb(string example, string meaning) =>
        Ui.Row(Ui.Text(example, Fonts.Small).Width(200), Ui.Note(meaning).Grow());
}
