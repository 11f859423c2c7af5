namespace com.kestrova.customizer.view;

/// <summary>The holder of the list of rooms.</summary>
public sealed class ListMenuView : View
{
    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;
}
