namespace Kestrova.Framework.StateMachine;

/// <summary>A view that takes its controls from the holder on its own object.</summary>
public abstract class PropertiesView<TProperties> : View where TProperties : Component
{
    /// <summary>The template binding adds a view only beside its holder; a view added elsewhere finds null here.</summary>
    public TProperties Prefab => (field = field.OrNull() ?? Object.Get<TProperties>()!);

    public void TryAddListener(Button? button, Action callback) => button?.Clicked += callback;

    public void TryRemoveListener(Button? button, Action callback) => button?.Clicked -= callback;

    public void TryPopulateText(Label? textField, string? value) => textField?.Text = value ?? "";
}
