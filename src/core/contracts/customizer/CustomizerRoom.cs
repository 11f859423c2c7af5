/*
 * Carries one room of the customizer: Read looks up each key in the node and overwrites the
 * property it belongs to, so one instance can be read again without keeping old values.
 */
namespace Kestrova.CoreTech.DataContracts.Customizer.Impl;

/// <inheritdoc cref="ICustomizerRoom"/>
public sealed class CustomizerRoom : ICustomizerRoom, IReadableRecord
{
    public const string IdKey = "id";
    public const string TitleKey = "title";
    public const string ImageNameKey = "image";
    public const string DefaultRotYKey = "defaultRotY";
    public const string FovKey = "fov";

    public string? Id { get; set; }
    public string? Title { get; set; }
    /// <summary>
    /// Filled from the key "image", not from a key spelt like the property.
    /// </summary>
    public string? ImageName { get; set; }
    public float DefaultRotY { get; set; }
    public int Fov { get; set; }

    public void Read(TypedNode value)
    {
        Id = value.ReadText(IdKey);
        Title = value.ReadText(TitleKey);
        ImageName = value.ReadText(ImageNameKey);
        DefaultRotY = value.ReadFloat(DefaultRotYKey);
        Fov = value.ReadInt(FovKey);
    }
}
