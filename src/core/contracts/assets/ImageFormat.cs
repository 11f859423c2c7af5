/*
 * Carries the size and format for decoding a picture, all changeable after construction. Without
 * arguments it stands for 1024 by 1024 pixels, Rgb, with no mipmaps.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IImageFormat"/>
public sealed class ImageFormat(int width, int height, TextureFormat textureFormat, bool mipMap) : IImageFormat
{
    public const int DefaultWidth = 1024;
    public const int DefaultHeight = 1024;

    public ImageFormat() : this(DefaultWidth, DefaultHeight, TextureFormat.Rgb, mipMap: false)
    {
    }

    public int Width { get; set; } = width;
    public int Height { get; set; } = height;
    public TextureFormat TextureFormat { get; set; } = textureFormat;
    public bool MipMap { get; set; } = mipMap;
}
