using Kestrova.CoreTech.DataContracts.Impl;
using Kestrova.CoreTech.Extension;

namespace Kestrova.CoreTech.DataContracts;

/// <summary>
/// How every record reads itself: an absent key gives no text, 0, false, no record or an empty list, unknown keys are
/// ignored, and a value of the wrong kind fails the whole document with a <see cref="BadJsonException"/>. In a document
/// opened with <see cref="TypedNode.Forgiving"/> a value that cannot be read takes the value of an absent key, and an absent
/// record is a blank one.
/// </summary>
public static class Json
{
    /// <summary>A new record read from the value. A value that is no object gives a blank record.</summary>
    public static T ToObject<T>(TypedNode value) where T : IReadableRecord, new()
    {
        var record = new T();
        record.Read(value);
        return record;
    }

    public static string? ReadText(this TypedNode value, string key) => value[key]?.AsText();

    public static int ReadInt(this TypedNode value, string key) => value[key]?.AsInt() ?? 0;

    public static float ReadFloat(this TypedNode value, string key) => value[key]?.AsFloat() ?? 0;

    public static bool ReadBool(this TypedNode value, string key) => value[key]?.AsBool() ?? false;

    public static Color? ReadColor(this TypedNode value, string key) => value[key]?.AsText().ParseHexadecimal();

    /// <summary>
    /// An object of "x", "y" and "z"; (0, 0, 0) when the key is absent. In a forgiving document a component that is absent
    /// reads as 0, and so does a vector of null, but a value that is no object still fails.
    /// </summary>
    /// <exception cref="BadJsonException">The value is no object, or lacks a component.</exception>
    public static Vector3 ReadVector(this TypedNode value, string key) => value[key] switch
    {
        null => default,
        { IsObject: false, IsNull: false } other => throw other.Expected("an object"),
        var vector => new(vector.Required(OrbitCameraSettings.XValueKey).AsFloat(),
            vector.Required(OrbitCameraSettings.YValueKey).AsFloat(),
            vector.Required(OrbitCameraSettings.ZValueKey).AsFloat()),
    };

    /// <summary>A record exists whenever its key does, even when the key holds null.</summary>
    public static T? ReadRecord<T>(this TypedNode value, string key) where T : class, IReadableRecord, new() =>
        value[key] is { } member ? ToObject<T>(member) : null;

    public static List<T> ReadList<T>(this TypedNode value, string key, bool allowNull = false)
        where T : class, IReadableRecord, new() => value.ReadList(key, ToObject<T>, allowNull);

    /// <summary>Skips the elements of which <paramref name="create"/> makes nothing.</summary>
    public static List<T> ReadList<T>(this TypedNode value, string key, Func<TypedNode, T?> create, bool allowNull = false)
        where T : class =>
        value[key] is { } list && !(allowNull && list.IsNull) ? [.. list.AsArray().Select(create).OfType<T>()] : [];
}
