/*
 * Names the first scenes; Lobby stays first because its zero value is the default of
 * LaunchOptions.Start.
 */
namespace Kestrova.Desktop;

public enum StartScene { Lobby, City, Prices }
