namespace Kestrova.Engine;

/// <summary>Maps the share of a tween's time that has passed to the share of its way, both from 0 to 1.</summary>
public delegate float Easing(float progress);
