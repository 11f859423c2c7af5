/*
 * Carries the title, description and image name of a promotion's first screen, which Promotion
 * reads from the "intro" node; Read overwrites all three.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IIntroData"/>
public sealed class IntroData : IIntroData, IReadableRecord
{
    public const string TitleKey = "title";
    public const string DescriptionKey = "description";
    public const string ImageKey = "image";

    public string? Title { get; set; }
    public string? Description { get; set; }
    public string? Image { get; set; }

    public void Read(TypedNode value)
    {
        Title = value.ReadText(TitleKey);
        Description = value.ReadText(DescriptionKey);
        Image = value.ReadText(ImageKey);
    }
}
