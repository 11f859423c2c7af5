/*
 * Keeps the project viewer's state in plain settable properties that raise no event when they
 * change, so code that depends on a value has to read it again. Apart from the camera, each
 * property returns just what was last set or its default.
 */
using com.kestrova.config;
using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo;
using com.kestrova.model.vo.axonometric;
using com.kestrova.model.vo.gallery;
using com.kestrova.model.vo.panoramic;

namespace com.kestrova.model;

/// <inheritdoc/>
public sealed class AppModel : IAppModel
{
    public string? zipUrl { get; set; }
    public string? zipVersion { get; set; }
    public string? customizerVersion { get; set; }
    public string? customizerUrl { get; set; }
    public string? legalUrl { get; set; }
    public string? legalAdvise { get; set; }
    public FlatAdviceVO? flatAdviceVO { get; set; }
    public ButtonType currentScreen { get; set; }
    public INavigationPointVO? selectedNavigationPointVO { get; set; }
    public AxonometricVO? selectedAxo { get; set; }
    public PanoramicVO? selectedPanoramicVO { get; set; }
    public PanoramicCategoryVO? currentCategory { get; set; }
    /// <summary>
    /// The fallback is looked up on each read and not stored, so setting null goes back to
    /// whichever camera is the main one at that moment.
    /// </summary>
    public Camera? currentCamera { get => field.OrNull() ?? Camera.Main; set; }
    public bool arEnabled { get; set; }
    public bool leadAdquisitionEnabled { get; set; }
    public string? datos_promocion { get; set; }
    public string? descripcion { get; set; }
    public ContactVO? contactVO { get; set; }
    public bool menuFolded { get; set; }
    public Texture? renderIntroTexture { get; set; }
    /// <summary>
    /// Until changed, room pictures use RGB at size 512 without mipmaps.
    /// </summary>
    public TextureFormat panoTextureFormat { get; set; } = TextureFormat.Rgb;
    public int panoTextureSize { get; set; } = 512;
    public bool panoTextureMipmap { get; set; }
    public FadeHelperView? fadeHelper { get; set; }
    public List<GalleryCategoryVO>? galleryCategories { get; set; }
}
