/*
 * Models a menu entry and decides which screen state its type text leads to. Read resolves the
 * text through StateOf, which tries the built-in types first and then those added by Declare. The
 * declared types are shared by all entries and are emptied when RunState resets. Since the state
 * is fixed at the time of reading, a type must be declared before the menus that use it are read.
 */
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

    // The types that screens declare beside themselves, besides those above.
    static readonly Dictionary<string, StateType> declaredTypes = [];

    /// <summary>
    /// Runs once, before the class is first used, and registers the clearing of the shared table,
    /// so that types declared in one run do not carry over into the next.
    /// </summary>
    static MenuOption() => RunState.OnReset(declaredTypes.Clear);

    public MenuOption()
    {
    }

    /// <summary>
    /// Builds an entry in code, without a node, so the state is given directly and no type text is
    /// looked up. The submenu is copied, and null gives an empty one.
    /// </summary>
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

    /// <summary>Lets the entries of another type lead to a state.</summary>
    /// <exception cref="ArgumentException">The type leads to another state already.</exception>
    public static void Declare(string type, StateType state)
    {
        // StateOf also covers the built-in types, so "orbit" cannot be led to another state than
        // Promotion_Orbit. Declaring the same pair twice passes, which lets a screen repeat its
        // declaration.
        var taken = StateOf(type);
        if (taken != StateType.None && taken != state)
            throw new ArgumentException($"The menu type \"{type}\" leads to {taken} already, not to {state}.");
        declaredTypes[type] = state;
    }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        State = StateOf(value.ReadText(StateKey));
        // The entries are MenuOption objects themselves, so a submenu can hold further submenus.
        SubMenu = value.ReadList<MenuOption>(SubMenuKey);
    }

    /// <summary>
    /// Null needs its own arm because the dictionary throws on a null key. A text that is neither
    /// built in nor declared gives the default value of StateType, without an exception.
    /// </summary>
    static StateType StateOf(string? type) => type switch
    {
        LobbyMainTypeKey => StateType.Lobby_Main,
        OrbitTypeKey => StateType.Promotion_Orbit,
        PanoramicTypeKey => StateType.Promotion_Panoramic,
        RenderTypeKey => StateType.Promotion_Render,
        LobbyOfficeTypeKey => StateType.Lobby_Office,
        null => StateType.None,
        _ => declaredTypes.GetValueOrDefault(type),
    };
}
