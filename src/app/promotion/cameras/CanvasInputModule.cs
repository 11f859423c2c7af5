using Kestrova.CoreTech.Cameras;

namespace AppAssetsCode.Libraries.InputModule.Impl;

/// <summary>The drags and pinches of the aerial, orbit and room screens. It sits on their drag surface.</summary>
public sealed class CanvasInputModule : DragInput, ICanvasInputModule;
