namespace com.kestrova.model.vo.leads;

/// <summary>The answers given on one screen.</summary>
public interface ILeadScreenResponse
{
    /// <summary>The first answer under that id; null while it is unanswered.</summary>
    /// <exception cref="KeyNotFoundException">The screen asks nothing of that id.</exception>
    string? GetValueById(string? id);

    /// <summary>The first answer under that id; null also when the screen asks nothing of that id.</summary>
    string? FindValue(string? id);
}
