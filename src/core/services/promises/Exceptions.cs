namespace Kestrova.CoreTech.Promises.Impl;

public sealed class DoPromiseChainException() : Exception("Do was called more than once");

public sealed class PromiseChainDispatchedException() : Exception("Dispatch should not be called");

public sealed class UnfulfilledPromiseException() : Exception("Condition did not fulfill promise");
