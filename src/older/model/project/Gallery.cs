namespace com.kestrova.model.vo.gallery;

public sealed class GalleryCategoryVO
{
    public string? id { get; set; }
    public string? title { get; set; }
    public List<GalleryImageVO> images { get; set; } = [];
}

public sealed class GalleryImageVO
{
    public string? title { get; set; }

    /// <summary>A file name among the project's unpacked pictures.</summary>
    public string? image { get; set; }
}
