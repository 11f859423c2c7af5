/*
 * Names a promise's states; Pending comes first, so it is the default a new promise starts in.
 */
namespace Kestrova.Wiring;

public enum PromiseState { Pending, Fulfilled, Failed }
