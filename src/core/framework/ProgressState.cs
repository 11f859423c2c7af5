namespace Kestrova.Application.Views;

/// <summary>What the preloader is waiting for.</summary>
public enum ProgressState { Loading = 0, DownloadingLobby = 1, DownloadingZip = 2, DownloadingBundle = 3 }
