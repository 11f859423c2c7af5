/*
 * Supplies the small parts of a place screen: detail rows, the factory that spawns them, and the
 * sales office popup. PlaceView asks the factory for a row of a given kind, fills it with
 * Initialize and may listen to its Touched signal. LocationView fills the popup once, after which
 * clicks show and hide it.
 */
namespace Kestrova.Application.Views.Lobby.Component;

/// <summary>One row of a place's details.</summary>
public sealed class LocationInfoView : PropertiesView<LocationInfoProperties>
{
    public Signal Touched { get; } = new();

    public void Initialize(string text)
    {
        Prefab.Text.Text = text;
        // A row that is only to be read has no button; the ?. then skips the subscription.
        Prefab.Button?.Clicked += Touched.Dispatch;
    }

    public void Dispose() => Prefab.Button?.ClearListeners();
}

public interface ILocationInfoFactory
{
    /// <summary>Null for a kind of row that has no template.</summary>
    SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent);
}

public sealed class LocationInfoFactory(LocationInfoLibrary library) : ILocationInfoFactory
{
    public SceneObject? Create(LocationInfoType locationInfoType, SceneObject parent) =>
        library.GetPrefab(locationInfoType).Spawn<LocationInfoView>(parent)?.Object;
}

/// <summary>The popup that tells of a promotion's sales office.</summary>
public sealed class OfficeDescriptionView : PropertiesView<OfficeDescriptionProperties>
{
    public void Initialize(string officeDescription)
    {
        Prefab.Description.Text = officeDescription;
        // Hides rather than destroys, so the text and this handler last for the next Show.
        Prefab.CloseButton.Clicked += Hide;
    }

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void Dispose() => Prefab.CloseButton.ClearListeners();
}
