using com.kestrova.config;
using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo.leads;
using com.kestrova.model.vo.location;

namespace com.kestrova.lobby.model;

/// <summary>The lobby configuration and the user's place in it, shared with the project viewer.</summary>
public sealed class LobbyModel
{
    public string? version { get; set; }

    public ButtonType LastScreen { get; set; }

    public List<ProjectVO> projects { get; set; } = [];

    /// <summary>Null when the configuration has none.</summary>
    public List<FilterVO>? filters { get; set; }

    /// <summary>The projects that the lobby lists at the moment.</summary>
    public List<ProjectVO> filteredProjects { get; } = [];

    /// <summary>The project being opened or viewed; null in the lobby.</summary>
    public ProjectVO? selectedProject { get; set; }

    public ContactVO? contactVO { get; set; }

    public CorpVO? corpVO { get; set; }

    /// <summary>The fields of the contact form; null when the configuration has none.</summary>
    public UserDataVO? form { get; set; }

    /// <summary>Set when the viewer is left for the customizer, so that it next opens at the orbit view.</summary>
    public bool CustomizerOpened { get; set; }

    public string? CustomizerUrl { get; set; }

    public void AddFilteredProjectById(string? projectId) =>
        filteredProjects.AddRange(projects.Where(project => project.id == projectId));

    public void ClearFilteredProjects() => filteredProjects.Clear();

    public void AddAllFilteredProjects()
    {
        filteredProjects.Clear();
        filteredProjects.AddRange(projects);
    }

    public LocationVO GetLocation() => new();
}
