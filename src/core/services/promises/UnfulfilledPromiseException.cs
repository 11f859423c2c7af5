namespace Kestrova.CoreTech.Promises.Impl;

public sealed class UnfulfilledPromiseException() : Exception("Condition did not fulfill promise");
