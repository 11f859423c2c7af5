namespace com.kestrova.model.vo.gallery;

public sealed class GalleryImageVO
{
    public string? title { get; set; }

    /// <summary>A file name among the project's unpacked pictures.</summary>
    public string? image { get; set; }
}
