namespace Kestrova.Bench;

/// <summary>A measure taken in a process of its own, given what that process is told.</summary>
delegate double Probe(Setting setting);
