namespace com.kestrova.view.screen;

/// <summary>The screen of <see cref="ButtonType.HOME_BUTTON"/>, which shows nothing of its own.</summary>
public sealed class HomeScreen : View
{
    public void Init() { }
}
