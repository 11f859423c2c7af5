namespace Kestrova.Application.Libraries;

/// <summary>No screen uses it.</summary>
public sealed record CrmLibrary(Template ImageCrm);
