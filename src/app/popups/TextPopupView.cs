namespace Kestrova.Application.Views.Lobby.Component;

public abstract class TextPopupView<TProperties> : PropertiesView<TProperties> where TProperties : TextPopupProperties
{
    public Signal Closed { get; } = new();

    /// <summary>Without a text the template's stays, which says that there is none.</summary>
    public void Initialize(string? text)
    {
        if (!string.IsNullOrWhiteSpace(text))
            Prefab.Message.Text = text;
        Prefab.CloseButton.Clicked += Closed.Dispatch;
    }

    public void Dispose() => Prefab.CloseButton.ClearListeners();
}
