/*
 * Shows the stored configurations as rows, keeps one configuration or none as the selection, and
 * signals a request to load or delete it. Init builds the rows, wires the buttons and clears the
 * selection. A click on a row goes through OnClick to Select, which sets selectedConfig, the row
 * colours and the two action buttons together, so that these agree.
 */
using ccom.kestrova.customizer.view.popup.component;

namespace com.kestrova.customizer.view.popup;

/// <summary>Lists the configurations saved from this device, to load or delete one.</summary>
public sealed class LoadConfigurationPopup : Popup
{
    readonly List<(StoredConfigVO Config, StoredConfigItem Row)> rows = [];

    public required Button closeButton { get; init; }
    public required Button loadButton { get; init; }
    public required Button deleteButton { get; init; }
    public required SceneObject content { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public SceneObject? emptyNotice { get; init; }

    public Image CloseButtonBackgroundImage => closeButton.Backing();
    public Image LoadButtonBackgroundImage => loadButton.Backing();

    public StoredConfigVO? selectedConfig { get; private set; }

    public Signal<StoredConfigVO> loadConfigSignal { get; } = new();
    public Signal<StoredConfigVO> deleteConfigSignal { get; } = new();

    public void Init(IReadOnlyList<StoredConfigVO> storedConfigs)
    {
        BuildList(storedConfigs);
        Wire(closeButton, loadButton, () =>
        {
            AwaitAnswer(loadButton);
            loadConfigSignal.Dispatch(selectedConfig!);
        });
        // Select turns both action buttons off while nothing is selected, which is what the
        // null-forgiving use of selectedConfig relies on.
        Wire(deleteButton, () => deleteConfigSignal.Dispatch(selectedConfig!));
        Select(null);
    }

    /// <summary>Selects the rows with that code.</summary>
    public void OnClick(string? code) => Select(rows.FindLast(row => row.Config.code == code).Config);

    /// <summary>
    /// Null clears the selection. OnClick ends up here with null for an unknown code, because
    /// FindLast then returns a default tuple whose Config is null.
    /// </summary>
    void Select(StoredConfigVO? config)
    {
        selectedConfig = config;
        // Matches by code, so rows that share a code light up together, while OnClick passes on
        // the last of them.
        rows.ForEach(row => row.Row.SetSelected(config is not null && row.Config.code == config.code));
        loadButton.Interactable = deleteButton.Interactable = config is not null;
    }

    void BuildList(IReadOnlyList<StoredConfigVO> storedConfigs)
    {
        content.DestroyChildren();
        rows.Clear();
        emptyNotice?.Active = storedConfigs.Count == 0;
        foreach (var config in storedConfigs)
        {
            var row = AssetLoader.LoadPrefab(CustomizerPrefabNames.STORED_CONFIG_ITEM, parent: content).Require<StoredConfigItem>();
            row.Init(config);
            row.button.Clicked += () => OnClick(config.code);
            rows.Add((config, row));
        }
    }
}
