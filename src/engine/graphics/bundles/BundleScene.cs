/*
 * Pairs a scene's name with the root nodes of its tree.
 */
namespace Kestrova.Engine;

sealed record BundleScene(string Name, BundleNode[] Roots);
