namespace Kestrova.Engine;

public enum NetworkReach { None, Mobile, Local }
