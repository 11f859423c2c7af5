/*
 * Holds one gallery category, filled in two steps: Read sets the id and title, and the images are
 * added separately.
 */
using Kestrova.CoreTech.DataContracts;

namespace com.kestrova.model.vo.gallery;

public sealed class GalleryCategoryVO : IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImagesKey = "images";

    public string? id { get; set; }
    public string? title { get; set; }
    /// <summary>
    /// Read leaves this list untouched, so reading again keeps the images already added.
    /// </summary>
    public List<GalleryImageVO> images { get; set; } = [];

    /// <summary>Reads the category's texts; the parser adds its images.</summary>
    public void Read(TypedNode value)
    {
        id = value.ReadText(IdKey);
        title = value.ReadText(TitleKey);
    }
}
