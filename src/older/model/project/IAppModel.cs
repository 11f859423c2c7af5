using com.kestrova.config;
using com.kestrova.lobby.model.vo;
using com.kestrova.model.vo;
using com.kestrova.model.vo.axonometric;
using com.kestrova.model.vo.panoramic;

namespace com.kestrova.model;

/// <summary>The project viewer's state: what the open project offers, and where the user is in it.</summary>
public interface IAppModel
{
    /// <summary>The image zip's path under the content server's root.</summary>
    string? zipUrl { get; set; }

    string? zipVersion { get; set; }

    string? customizerVersion { get; set; }

    string? customizerUrl { get; set; }

    /// <summary>What the privacy buttons open.</summary>
    string? legalUrl { get; set; }

    /// <summary>The text of the legal notice.</summary>
    string? legalAdvise { get; set; }

    FlatAdviceVO? flatAdviceVO { get; set; }

    /// <summary><see cref="ButtonType.NONE"/> from when the screens are built until the first one opens.</summary>
    ButtonType currentScreen { get; set; }

    /// <summary>The point last touched, until its room has been opened.</summary>
    INavigationPointVO? selectedNavigationPointVO { get; set; }

    AxonometricVO? selectedAxo { get; set; }

    /// <summary>The room chosen from the menu, until it has been opened.</summary>
    PanoramicVO? selectedPanoramicVO { get; set; }

    /// <summary>The category whose rooms the room menu lists.</summary>
    PanoramicCategoryVO? currentCategory { get; set; }

    /// <summary>The current screen's camera; the main camera while none is set or the one set is gone.</summary>
    Camera? currentCamera { get; set; }

    bool arEnabled { get; set; }

    bool leadAdquisitionEnabled { get; set; }

    string? datos_promocion { get; set; }

    string? descripcion { get; set; }

    ContactVO? contactVO { get; set; }

    bool menuFolded { get; set; }

    /// <summary>The intro's picture, which the lead screen shows too. The intro screen owns it.</summary>
    Texture? renderIntroTexture { get; set; }

    /// <summary>How room pictures are loaded; the debug console changes this, the size and the mipmaps.</summary>
    TextureFormat panoTextureFormat { get; set; }

    int panoTextureSize { get; set; }

    bool panoTextureMipmap { get; set; }

    FadeHelperView? fadeHelper { get; set; }
}
