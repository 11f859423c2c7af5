namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>The intro's picture. Its template decides how it moves.</summary>
public sealed class IntroImageAnimation : Behaviour
{
    public void SetImage(Texture? texture)
    {
        if (texture is not null)
            Object.Get<Image>()?.Texture = texture;
    }
}
