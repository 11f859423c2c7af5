using com.kestrova.priceconfigurator.view.component;

namespace com.kestrova.priceconfigurator.view.screen;

/// <summary>The configurator's frame. It shows one of the three screens, or the configuration panel in their place.</summary>
public sealed class PriceConfigMainView : View
{
    bool _isConfigActive;

    /// <summary>Screen 1 first.</summary>
    public required CanvasGroup[] screens { get; init; }

    /// <summary>The marks that show how far the budget has come, one for each screen.</summary>
    public required CanvasGroup[] steps { get; init; }

    public required Button priceConfigurations { get; init; }
    public required PriceConfigPanel priceConfigPanel { get; init; }
    public required Label homeTitle { get; init; }
    public required Button closeButton { get; init; }

    public Signal closePriceConfiguratorSignal { get; } = new();

    public void Init()
    {
        priceConfigurations.Clicked += PriceConfigurationTouched;
        priceConfigPanel.backButton.Clicked += ClosePanel;
        closeButton.Clicked += closePriceConfiguratorSignal.Dispatch;
        priceConfigPanel.Object.Active = false;
    }

    /// <summary>Shows that there is a configuration, and with it screens to return to from the panel.</summary>
    public void Populate(string? homeTitleString, string? version)
    {
        homeTitle.Text = homeTitleString ?? "";
        priceConfigPanel.SetVersion(version);
        priceConfigurations.Object.Active = true;
    }

    /// <summary>Opens the panel and keeps it open until there is a configuration.</summary>
    public void ShowMissingConfig(string? error)
    {
        priceConfigurations.Object.Active = false;
        priceConfigPanel.ShowMissingConfig(error);
        OpenPanel();
    }

    /// <param name="num">From 1.</param>
    public void ShowScreen(int num)
    {
        priceConfigPanel.Object.Active = false;
        for (var i = 0; i < screens.Length; i++)
        {
            var isShown = i + 1 == num;
            (screens[i].Opacity, screens[i].Object.Active) = (isShown ? 1 : 0, isShown);
            steps[i].Opacity = isShown ? 1 : 0.45f;
        }
    }

    public void HideAllScreens() => ShowScreen(0);

    public void PriceConfigurationTouched()
    {
        if (_isConfigActive)
            ClosePanel();
        else
            OpenPanel();
    }

    /// <summary>Returns to screen 1, unless the panel was closed already.</summary>
    public void ClosePanel()
    {
        if (_isConfigActive)
            ShowScreen(1);
        _isConfigActive = false;
    }

    void OpenPanel()
    {
        HideAllScreens();
        _isConfigActive = priceConfigPanel.Object.Active = true;
        priceConfigPanel.LoadPriceConfigList();
    }
}
