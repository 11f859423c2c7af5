using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.DataContracts;

/// <summary>A promotion file: all that the viewer shows of one promotion. A view exists when the file holds its key.</summary>
public interface IPromotion
{
    string? Id { get; }
    IIntroData? IntroData { get; }
    IAerialData? AerialData { get; }
    IOrbitData? OrbitData { get; }
    IPanoramicData? PanoramicData { get; }
    IReadOnlyList<IMenuOption> MenuOptions { get; }
    IReadOnlyList<IContactData> ContactItems { get; }
    ILocationData? LocationData { get; }
    IPromotionSettings? Settings { get; }

    bool IsFirstScreenInPromotion(StateType state);
}

/// <summary>Which of the aerial, orbit and panoramic screens a promotion has, in that order.</summary>
public interface IScreenSorting
{
    void Sort(IPromotion promotion);
    bool IsFirst(StateType state);

    /// <summary>The screen before this one; for the first, or one that is not there, the last. With no screens, the intro.</summary>
    StateType GetPreviousScreenInPromotion(StateType state);
}

/// <summary>A promotion's first screen.</summary>
public interface IIntroData
{
    string? Title { get; }
    string? Description { get; }

    /// <summary>A file name among the promotion's unpacked images.</summary>
    string? Image { get; }
}

/// <summary>A promotion's downloads, relative to the client's content root, and its legal texts.</summary>
public interface IPromotionSettings
{
    string? BundleVersion { get; }

    /// <summary>Empty or null when the promotion has no bundle.</summary>
    string? BundleUrl { get; }

    string? ZipVersion { get; }
    string? ZipUrl { get; }
    string? LegalUrl { get; }
    string? LegalAdvice { get; }
    string? PrivacyPolicy { get; }
    string? FlatAdvice { get; }
}
