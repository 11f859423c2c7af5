/*
 * Holds a downloaded body, starting with an empty array and no file.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IByteArray"/>
public class ByteArray : IByteArray
{
    public byte[] Data { get; set; } = [];

    public string? File { get; set; }
}
