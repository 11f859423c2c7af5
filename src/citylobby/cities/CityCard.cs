namespace com.kestrova.lobby.view;

/// <summary>Tells how many projects a city has, over the picture of the first that has one.</summary>
sealed class CityCard : Component
{
    public required string City { get; init; }
    public required Image Picture { get; init; }
    public required Label Count { get; init; }

    public void Show(List<ProjectVO> projects)
    {
        Picture.Texture = projects.Select(project => LobbyPictures.Load(project.thumb)).FirstOrDefault(picture => picture is not null);
        Count.Text = projects.Count switch
        {
            0 => "Próximamente",
            1 => "1 promoción",
            var count => $"{count} promociones",
        };
    }
}
