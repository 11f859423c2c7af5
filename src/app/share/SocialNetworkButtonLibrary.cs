/*
 * Finds the button template for a network's id. The match is exact and minds case, so
 * "google_plus" gives GooglePlus, while "Google_Plus", an unknown id and null all give null.
 */
namespace Kestrova.Application.Libraries;

public sealed record SocialNetworkButtonLibrary(
    Template Facebook, Template Twitter, Template Instagram, Template LinkedIn, Template YouTube,
    Template Blog, Template GooglePlus, Template Email, Template Sms, Template Whatsapp)
{
    public Template? GetImage(string? id) => id switch
    {
        "facebook" => Facebook,
        "twitter" => Twitter,
        "instagram" => Instagram,
        "linkedin" => LinkedIn,
        "youtube" => YouTube,
        "blog" => Blog,
        "google_plus" => GooglePlus,
        "email" => Email,
        "sms" => Sms,
        "whatsapp" => Whatsapp,
        _ => null,
    };
}
