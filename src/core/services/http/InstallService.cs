/*
 * Posts through HttpConnectionService and fails the promise unless the answer is acknowledged.
 */
using Kestrova.CoreTech.DataContracts.Impl;

namespace Kestrova.CoreTech.HttpConnection.Impl;

public sealed class InstallService<T> : AcknowledgementService<T> where T : Acknowledgement, new();
