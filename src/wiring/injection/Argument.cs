namespace Kestrova.Wiring;

/// <summary>A value offered to one object only, with its declared type, so that null finds its property too.</summary>
readonly record struct Argument(Type Type, object? Value)
{
    public static Argument Of<T>(T value) => new(typeof(T), value);
}
