namespace Kestrova.CoreTech.DataContracts.Customizer;

/// <summary>Where a promotion's interior customizer lives.</summary>
public interface ICustomizerSettings
{
    string? Client { get; }
    string? Promotion { get; }
    string? BaseUrl { get; }
    string? TranslationUrl { get; }

    /// <summary>Whether client, promotion and base address are all given.</summary>
    bool IsEnabled { get; }
}

/// <summary>The general block of a customizer configuration.</summary>
public interface ICustomizerGeneral
{
    string? PriceDate { get; }
    string? PriceType { get; }
    string? PriceName { get; }
    string? Description { get; }
    string? ConfigurationName { get; }
    string? ClientId { get; }
    string? PromoId { get; }
    string? UserId { get; }
    string? UserEmail { get; }
    string? UserName { get; }
    string? ApartmentId { get; }
    string? LogoImage { get; }
    string? PromoEmail { get; }
    string? Color1 { get; }
    string? Color2 { get; }
    string? Footer { get; }
    string? LegalAdvice { get; }
}

/// <summary>Something that the buyer can change, such as the floor.</summary>
public interface ICustomizerCategory
{
    string? Id { get; }
    string? Title { get; }
    string? ImageMask { get; }
    bool ForceCategory { get; }
    string? RoomsDescription { get; }
}

/// <summary>One option of one category in one room.</summary>
public interface ICustomizerFeature
{
    string? Id { get; }
    string? Title { get; }
    string? Description { get; }
    string? Option { get; }
    string? Color { get; }
    string? RoomId { get; }
    string? CategoryId { get; }
    string? SubCategoryId { get; }
    string? ImageSmall { get; }
    string? ImageFeature { get; }
    string? ImageMask { get; }
    string? ImageExtended { get; }
    float Price { get; }
}

/// <summary>How many units of an option are chosen. Its keys lie in the option's own object.</summary>
public interface ICustomizerQuantity
{
    bool IsQuantity { get; }
    string? QuantityType { get; }
    string? Title { get; }
    int MinRange { get; }
    int MaxRange { get; }
    int Current { get; }
}

/// <summary>A room that can be customized.</summary>
public interface ICustomizerRoom
{
    string? Id { get; }
    string? Title { get; }
    string? ImageName { get; }
    float DefaultRotY { get; }
    int Fov { get; }
}

/// <summary>The categories of one section of the summary.</summary>
public interface ICustomizerGroup
{
    string? Id { get; }
    string? Title { get; }
    IReadOnlyList<string> CategoryIds { get; }
}
