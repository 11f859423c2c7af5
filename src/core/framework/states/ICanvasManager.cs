using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine;

public interface ICanvasManager
{
    bool IsPhone { get; }

    /// <summary>The object whose children the layer's templates are; null for a value that is no layer.</summary>
    SceneObject? GetLayerTransform(ScreenLayer layer);
}
