namespace com.kestrova.lobby.config;

/// <summary>The kinds of card in the project list. Only <see cref="PROJECT_INFO"/> answers a touch.</summary>
public static class ProjectThumbType
{
    public const string PROJECT_INFO = "projectInfo";
    public const string PROJECT_LINK = "projectLink";
    public const string WEB_LINK = "webLink";
    public const string EMPTY = "empty";
}
