/*
 * Fills one detail row and turns a click on its button into Touched; a row without a button only
 * shows its text.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One row of a place's details.</summary>
public sealed class LocationInfoView : PropertiesView<LocationInfoProperties>
{
    public Signal Touched { get; } = new();

    public void Initialize(string text)
    {
        Prefab.Text.Text = text;
        Prefab.Button?.Clicked += Touched.Dispatch;
    }

    public void Dispose() => Prefab.Button?.ClearListeners();
}
