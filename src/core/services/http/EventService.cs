using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.HttpConnection.Impl;

/// <summary>Nobody waits for an event, and a server that gets none fails the requests that the user waits for, which warn.</summary>
public sealed class EventService<T> : AcknowledgementService<T> where T : Acknowledgement, new()
{
    protected override bool WarnsOfNoAnswer => false;
}
