namespace Kestrova.Engine;

/// <summary>A component that stops touches inside its rectangle.</summary>
interface ITouchArea
{
    /// <param name="point">On the rectangle's paper.</param>
    bool Takes(Vector2 point);
}
