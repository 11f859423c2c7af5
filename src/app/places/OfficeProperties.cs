/*
 * Needs no parts beyond those that PlaceProperties already has.
 */
namespace AppAssetsCode.Properties.Lobby;

public sealed class OfficeProperties : PlaceProperties;
