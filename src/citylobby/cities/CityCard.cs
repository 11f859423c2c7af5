namespace com.kestrova.lobby.view;

/// <summary>Tells how many projects a city has, over the picture of the first that has one.</summary>
sealed class CityCard : Component
{
    public required string City { get; init; }
    public required Image Picture { get; init; }
    public required Label Count { get; init; }

    /// <summary>Whether one of its projects has a picture, which it has not been given yet: it is still being fetched.</summary>
    public bool IsAwaitingPicture { get; private set; }

    public void Show(List<ProjectVO> projects)
    {
        Picture.Texture = projects.Select(project => LobbyPictures.Load(project.thumb)).FirstOrDefault(picture => picture is not null);
        IsAwaitingPicture = Picture.Texture is null && projects.Exists(project => !string.IsNullOrEmpty(project.thumb));
        Count.Text = projects.Count switch
        {
            0 => "Próximamente",
            1 => "1 promoción",
            var count => $"{count} promociones",
        };
    }
}
