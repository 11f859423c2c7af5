namespace Kestrova.Engine;

/// <summary>A record that fills itself from a JSON value.</summary>
public interface IReadableRecord
{
    void Read(TypedNode value);
}
