namespace Kestrova.Engine;

/// <summary>Something with a size of its own, such as a text. Widths are settled first, then heights.</summary>
interface IContent
{
    float NaturalWidth();

    float HeightAt(float width);
}
