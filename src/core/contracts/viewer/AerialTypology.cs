/*
 * Copies a typology's title and image out of a parsed node; Read leaves Counter alone, so its
 * value has to be set separately.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IAerialTypology"/>
public sealed class AerialTypology : IAerialTypology, IReadableRecord
{
    public const string TitleKey = "title";
    public const string ImageKey = "image";

    public string? Title { get; set; }
    public string? Image { get; set; }
    public int Counter { get; set; }

    public void Read(TypedNode value)
    {
        Title = value.ReadText(TitleKey);
        Image = value.ReadText(ImageKey);
    }
}
