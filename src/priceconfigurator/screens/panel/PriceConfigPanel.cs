/*
 * Lets the user load another configuration or choose the sales agent, and tells how the loading
 * goes. Opening the panel or pressing retry calls LoadPriceConfigList, which asks for the lists by
 * signal, and PriceConfigListLoaded takes them in and fills the dropdowns. Both lists are kept in
 * the order of their dropdown, so that a selected index leads back to its item. SetVersion and
 * ShowMissingConfig switch between the states with and without a configuration. Init attaches the
 * button handlers and is for one call.
 */
using com.kestrova.view.components;

namespace com.kestrova.priceconfigurator.view.component;

/// <summary>Where another configuration is loaded and the sales agent is chosen.</summary>
public sealed class PriceConfigPanel : View
{
    List<PriceConfigInfoVO> _priceConfigsList = [];
    List<SalesAgentVO> _salesAgentsList = [];

    public required Dropdown comboBoxPriceConfigs { get; init; }
    public required Dropdown comboBoxSalesAgents { get; init; }
    public required Button loadCurrentButton { get; init; }
    public required Button saveSelectedSalesAgentButton { get; init; }
    public required Label loadingText { get; init; }
    public required Label currentSalesAgentText { get; init; }
    public required Label version { get; init; }

    /// <summary>Shown only while there is a configuration to go back to.</summary>
    public required Button backButton { get; init; }

    /// <summary>This and the retry button show only while there is no configuration.</summary>
    public required Label missingConfigText { get; init; }

    public required Button retryButton { get; init; }

    public Signal loadPriceConfigListSignal { get; } = new();

    /// <summary>The configuration's file.</summary>
    public Signal<string?> onLoadNewConfigSignal { get; } = new();

    public Signal<SalesAgentVO> onSelectedSalesAgentSignal { get; } = new();

    public void Init()
    {
        loadCurrentButton.Clicked += OnLoadNewConfig;
        saveSelectedSalesAgentButton.Clicked += OnSavedSalesAgent;
        retryButton.Clicked += LoadPriceConfigList;
    }

    public void LoadPriceConfigList()
    {
        loadingText.ShowNote("LOADING CONFIGURATIONS...");
        // Off until PriceConfigListLoaded turns it on, so that nothing is loaded from a list that
        // is about to be replaced.
        loadCurrentButton.Interactable = false;
        loadPriceConfigListSignal.Dispatch();
    }

    public void PriceConfigListLoaded(List<PriceConfigInfoVO> configs, List<SalesAgentVO> agents, string? currentSalesAgent)
    {
        (_priceConfigsList, _salesAgentsList) = (configs, agents);
        loadingText.ShowNote("CONFIGURATIONS LIST LOADED!");
        loadCurrentButton.Interactable = true;

        // Null if no agent is stored or if the stored id is not in the list; the label then reads
        // "ninguno".
        var agent = currentSalesAgent is null ? null : agents.Find(agent => agent.id == currentSalesAgent);
        // The index is read before Fill clears the box, so a reload keeps the selected position.
        Fill(comboBoxPriceConfigs, configs.Select(config => config.name), comboBoxPriceConfigs.SelectedIndex);
        // The stored agent wins over the selection. Without one the box keeps its position, as
        // above.
        Fill(comboBoxSalesAgents, agents.Select(agent => agent.name), agent is null ? comboBoxSalesAgents.SelectedIndex : agents.IndexOf(agent));
        ShowCurrentAgent(agent);
    }

    public void OnLoadNewConfig()
    {
        // An index outside the list, -1 included, gives null, and the press does nothing.
        if (_priceConfigsList.ElementAtOrDefault(comboBoxPriceConfigs.SelectedIndex) is { } config)
            onLoadNewConfigSignal.Dispatch(config.file);
    }

    public void OnSavedSalesAgent()
    {
        if (_salesAgentsList.ElementAtOrDefault(comboBoxSalesAgents.SelectedIndex) is not { } agent)
            return;
        onSelectedSalesAgentSignal.Dispatch(agent);
        // The mediator stores the agent but does not call back, so the label is updated here.
        ShowCurrentAgent(agent);
    }

    /// <summary>Says the error beside the retry button, unless the line above says it already.</summary>
    public void ShowErrorLoading(string error)
    {
        var line = ErrorLine(error);
        // ShowMissingConfig puts a sentence of its own before the error, hence EndsWith and not a
        // comparison of the whole text.
        if (missingConfigText.Object.Active && missingConfigText.Text.EndsWith(line, StringComparison.Ordinal))
            loadingText.Text = "";
        else
            loadingText.ShowProblem(line);
    }

    /// <summary>Says that there is no configuration, and why not where that is known.</summary>
    public void ShowMissingConfig(string? error)
    {
        var line = error is null ? null : ErrorLine(error);
        missingConfigText.Text = line is null ? "No hay ninguna tarifa cargada." : "No hay ninguna tarifa cargada. " + line;
        // The counterpart of the check in ShowErrorLoading: if the same error already stands
        // beside the retry button, it is cleared there and said only in the upper line.
        if (loadingText.Text == line)
            loadingText.Text = "";
        SetHasConfig(false);
    }

    /// <summary>
    /// A null version still means that there is a configuration: the label is left empty, and the
    /// back button shows.
    /// </summary>
    public void SetVersion(string? text)
    {
        version.Text = text ?? "";
        SetHasConfig(true);
    }

    // A network error comes with its stack trace.
    static string ErrorLine(string error) => "ERROR: " + error.Split('\n')[0];

    static void Fill(Dropdown box, IEnumerable<string?> captions, int selected)
    {
        box.ClearItems();
        foreach (var caption in captions)
            box.AddItem(caption);
        // Set last, because the index refers to the new items.
        box.SelectedIndex = selected;
    }

    void ShowCurrentAgent(SalesAgentVO? agent) => currentSalesAgentText.Text = agent?.name ?? "ninguno";

    void SetHasConfig(bool hasConfig)
    {
        backButton.Object.Active = hasConfig;
        missingConfigText.Object.Active = retryButton.Object.Active = !hasConfig;
    }
}
