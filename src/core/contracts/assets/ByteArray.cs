namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IByteArray"/>
public sealed class ByteArray : IByteArray
{
    public byte[] Data { get; set; } = [];
}
