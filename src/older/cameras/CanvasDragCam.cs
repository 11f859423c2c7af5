using Kestrova.CoreTech.Cameras;

/// <summary>The input of the project viewer's and the customizer's cameras. Deactivating its object switches the input off.</summary>
public sealed class CanvasDragCam : DragInput;
