namespace com.kestrova.view.shared;

/// <summary>
/// Shows its object, a stand-in, while a room has no picture to show, or one that cannot be decoded, and then hides the
/// room's markers, which would otherwise float in the dark.
/// </summary>
public sealed class MissingPicture : Behaviour
{
    Texture? picture;
    bool isWatching;
    SceneObject[] markers = [];

    public bool IsMissing => isWatching && (picture is null || picture.IsBroken || picture.IsDisposed);

    /// <summary>Watches the picture of the room now shown, null when it could not be loaded, and the room's markers.</summary>
    public void Watch(Texture? roomPicture, params SceneObject[] roomMarkers) =>
        (picture, markers, isWatching) = (roomPicture, roomMarkers, true);

    /// <summary>No room is shown, and nothing stands in for one.</summary>
    public void Forget() => (picture, markers, isWatching) = (null, [], false);

    protected override void OnLateUpdate()
    {
        var missing = IsMissing;
        Styling.GroupOf(Object).Show(missing);
        foreach (var container in markers)
            container.Active = !missing;
    }
}
