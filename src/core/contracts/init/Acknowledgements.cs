/*
 * Gives three kinds of answer their own type over a shared Read that leaves the node untouched, so
 * its content cannot affect the result.
 */
namespace Kestrova.CoreTech.DataContracts.Impl;

/// <summary>An answer of which only the arrival matters.</summary>
public abstract class Acknowledgement : IReadableRecord
{
    public void Read(TypedNode value)
    {
    }
}

public sealed class InstallData : Acknowledgement, IInstallData;

public sealed class EventResponseData : Acknowledgement, IEventResponseData;

public sealed class FormResponseData : Acknowledgement, IFormResponseData;
