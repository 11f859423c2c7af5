namespace com.kestrova.view.components;

/// <summary>The picture of an animated background. Its template plays the animation and says when that ends.</summary>
public sealed class ImageAnimationComponent : View
{
    public Signal animationFinishedSignal { get; } = new();

    public void SetImage(Texture? texture) => Object.Require<Image>().Texture = texture;

    public void AnimationFinished() => animationFinishedSignal.Dispatch();
}
