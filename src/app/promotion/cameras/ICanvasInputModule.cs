namespace AppAssetsCode.Libraries.InputModule;

/// <summary>The drag and the pinch as last reported, in pixels, for a camera to read every frame.</summary>
public interface ICanvasInputModule
{
    void Dragging(PointerEvent pointer);

    void Drop(PointerEvent pointer);

    float GetInputX();

    float GetInputY();

    Vector2 GetInput();

    /// <summary>Positive while the fingers spread.</summary>
    float GetZoom();
}
