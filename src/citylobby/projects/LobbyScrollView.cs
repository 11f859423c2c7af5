/*
 * Holds a card for each project given to it and passes their touches on through a single signal. A
 * refill is ClearProjects followed by Populate; the notice for an empty list is brought up to date
 * only by the second.
 */
namespace com.kestrova.lobby.view;

/// <summary>The cards of one city's projects.</summary>
public sealed class LobbyScrollView : View
{
    public required string city { get; init; }
    public required SceneObject contentPanel { get; init; }

    /// <summary>Shown in place of an empty list.</summary>
    public required SceneObject emptyNotice { get; init; }

    public Signal<ProjectVO> projectThumbTouchedSignal { get; } = new();

    /// <summary>Adds a card for each of these projects.</summary>
    public void Populate(List<ProjectVO> projects)
    {
        foreach (var project in projects)
        {
            var thumb = ResourceCatalog.Template(LobbyResources.ProjectThumb).Instantiate(contentPanel).Require<ProjectThumbView>();
            thumb.Init(project);
            // Every card reports to the list's own signal, so a listener need not follow cards as
            // they come and go.
            thumb.projectThumbTouchedSignal.Listen(ProjectTouched);
        }
        // Counts the cards in the panel, not the projects passed in, so cards from an earlier call
        // also keep the notice hidden.
        emptyNotice.Active = contentPanel.Children.Count == 0;
    }

    public void ClearProjects()
    {
        // Each round takes the first child until none is left. This relies on DestroyNow removing
        // the child at once: the loop would not end otherwise, and Populate's count would include
        // old cards.
        while (contentPanel.Children is [var first, ..])
            first.DestroyNow();
        contentPanel.GetAbove<ScrollView>()?.Position = 0;
    }

    public void PictureStored(string url)
    {
        // Every card is told, since several projects may share a picture; each compares the
        // address with its own.
        foreach (var thumb in contentPanel.AllBelow<ProjectThumbView>())
            thumb.PictureStored(url);
    }

    public void ProjectTouched(ProjectVO project) => projectThumbTouchedSignal.Dispatch(project);
}
