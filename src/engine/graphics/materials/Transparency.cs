namespace Kestrova.Engine;

/// <summary>What a surface does with its alpha: nothing, holes below "_Cutoff", or showing what is behind.</summary>
public enum Transparency { Opaque, CutOut, Blended }
