namespace Kestrova.Engine;

/// <summary>Start is left or top.</summary>
public enum Align { Start, Center, End, Stretch }
