namespace Kestrova.Framework.Models.Data;

/// <summary>Which lead form a post comes from; the server gets the name in lower case.</summary>
public enum FormType { None = 0, RequestInfo = 1, BookAppointment = 2, ComingSoon = 3 }
