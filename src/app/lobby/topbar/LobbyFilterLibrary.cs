/*
 * Holds the templates from which FilterBuilder makes drop-downs and search buttons.
 */
namespace Kestrova.Application.Libraries;

public sealed record LobbyFilterLibrary(Template DropDown, Template SearchButton);
