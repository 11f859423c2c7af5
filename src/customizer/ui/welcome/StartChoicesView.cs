namespace com.kestrova.customizer.view;

/// <summary>A first screen that offers a new configuration, the saved ones and the customer's login.</summary>
public abstract class StartChoicesView : View
{
    public required Button newConfigurationButton { get; init; }
    public required Button myConfigurationsButton { get; init; }
    public required Button clientAccessButton { get; init; }

    public Signal newConfigurationTouched { get; } = new();
    public Signal myConfigurationsTouched { get; } = new();
    public Signal clientAccessTouched { get; } = new();

    /// <param name="isClient">Someone who has logged in has no use for the login, and its button then does nothing.</param>
    public void Init(bool isClient)
    {
        newConfigurationButton.Clicked += newConfigurationHandler;
        myConfigurationsButton.Clicked += myConfigurationsHandler;
        if (!isClient)
            clientAccessButton.Clicked += clientAccessHandler;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    void newConfigurationHandler() => newConfigurationTouched.Dispatch();

    void myConfigurationsHandler() => myConfigurationsTouched.Dispatch();

    void clientAccessHandler() => clientAccessTouched.Dispatch();
}
