namespace Kestrova.Bench;

/// <summary>What a probe's process is told: the server, its data folder, and the timestamp at which it was launched.</summary>
sealed record Setting(string Server, string Data, long Launched = 0);
