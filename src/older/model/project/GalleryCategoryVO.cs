namespace com.kestrova.model.vo.gallery;

public sealed class GalleryCategoryVO
{
    public string? id { get; set; }
    public string? title { get; set; }
    public List<GalleryImageVO> images { get; set; } = [];
}
