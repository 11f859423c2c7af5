/*
 * Holds one gallery picture's title and file name, both null until Read copies them from the node
 * or a caller sets them.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.gallery;

public sealed class GalleryImageVO : IReadableRecord
{
    public const string TitleKey = "title";
    public const string ImageKey = "image";

    public string? title { get; set; }

    /// <summary>A file name among the project's unpacked pictures.</summary>
    public string? image { get; set; }

    public void Read(TypedNode value)
    {
        title = value.ReadText(TitleKey);
        image = value.ReadText(ImageKey);
    }
}
