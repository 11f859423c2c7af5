using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IMenuOption"/>
public sealed class MenuOption : IMenuOption, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string StateKey = "type";
    public const string SubMenuKey = "submenu";
    public const string LobbyMainTypeKey = "main";
    public const string OrbitTypeKey = "orbit";
    public const string PanoramicTypeKey = "panoramic";
    public const string RenderTypeKey = "render";
    public const string LobbyOfficeTypeKey = "office";

    public MenuOption()
    {
    }

    public MenuOption(string? title, StateType state, string? id, IEnumerable<IMenuOption>? subMenu)
    {
        Title = title;
        State = state;
        Id = id;
        AddSubMenu(subMenu);
    }

    public string? Id { get; set; }
    public string? Title { get; set; }
    public StateType State { get; set; }
    public IReadOnlyList<IMenuOption> SubMenu { get; set; } = [];

    public bool HasSubMenu => SubMenu.Count > 0;

    /// <summary>Replaces the submenu.</summary>
    public void AddSubMenu(IEnumerable<IMenuOption>? subMenu) => SubMenu = [.. subMenu ?? []];

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        State = value.ReadText(StateKey) switch
        {
            LobbyMainTypeKey => StateType.Lobby_Main,
            OrbitTypeKey => StateType.Promotion_Orbit,
            PanoramicTypeKey => StateType.Promotion_Panoramic,
            RenderTypeKey => StateType.Promotion_Render,
            LobbyOfficeTypeKey => StateType.Lobby_Office,
            _ => StateType.None,
        };
        SubMenu = value.ReadList<MenuOption>(SubMenuKey);
    }
}
