using com.kestrova.lobby.config;

namespace com.kestrova.lobby.view;

/// <summary>A project's card in the list.</summary>
public sealed class ProjectThumbView : View
{
    ProjectVO project = new();

    public required Label title { get; init; }
    public required Label subtitle { get; init; }
    public required Label description { get; init; }
    public required Image thumbImage { get; init; }

    /// <summary>Holds a tag for each of the project's filter values.</summary>
    public required SceneObject tags { get; init; }

    /// <summary>Invites a touch, so only cards that open a panel have it.</summary>
    public required SceneObject arrow { get; init; }

    public Signal<ProjectVO> projectThumbTouchedSignal { get; } = new();

    public void Init(ProjectVO shown)
    {
        project = shown;
        title.Text = project.title;
        subtitle.Text = project.subtitle;
        description.Text = project.description;
        tags.Holding(project.Traits().Select(trait => Ui.Tag(trait)));
        arrow.Active = project.type == ProjectThumbType.PROJECT_INFO;
        LoadThumbImage(project.thumb);
        Object.OnClick(ProjectThumbTouched);
    }

    public void LoadThumbImage(string? url)
    {
        Log.Debug("LoadThumbImage: " + url);
        thumbImage.Texture = LobbyPictures.Load(url);
    }

    /// <summary>Takes a picture that has just been stored, when it is this card's.</summary>
    public void PictureStored(string url)
    {
        if (url == project.thumb)
            LoadThumbImage(url);
    }

    public void ProjectThumbTouched() => projectThumbTouchedSignal.Dispatch(project);
}
