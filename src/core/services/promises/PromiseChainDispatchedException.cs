namespace Kestrova.CoreTech.Promises.Impl;

public sealed class PromiseChainDispatchedException() : Exception("Dispatch should not be called");
