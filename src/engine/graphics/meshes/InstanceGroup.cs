namespace Kestrova.Engine;

/// <summary>A run of places that lie together, all mirrored or none, with the box around their copies.</summary>
readonly record struct InstanceGroup(int First, int Count, bool IsMirrored, Bounds Bounds);
