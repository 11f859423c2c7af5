namespace Kestrova.CoreTech.Promises.Impl;

public sealed class DoPromiseChainException() : Exception("Do was called more than once");
