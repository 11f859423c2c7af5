namespace Kestrova.CoreTech.DataContracts;

/// <summary>A way to get in touch. Its values are reached through its class.</summary>
public interface IContactData
{
    ContactType Type { get; }
}

/// <summary>One input of a lead form.</summary>
public interface IFormField
{
    FormFieldType Type { get; }

    /// <summary>Shown in the empty input; it also names the field in messages.</summary>
    string? Placeholder { get; }

    /// <summary>What the input holds when the form opens.</summary>
    string? Text { get; }

    bool IsRequired { get; }
}

/// <summary>A sales office, or the place of a promotion.</summary>
public interface ILocationData
{
    string? Id { get; }
    string? Title { get; }
    string? Description { get; }

    /// <summary>The map shown inside the app; the next two open outside it.</summary>
    string? AppMapUrl { get; }

    string? GoogleMapUrl { get; }
    string? DirectionUrl { get; }
    string? Phone { get; }
    string? Address { get; }
    string? Email { get; }
    string? WebTitle { get; }
    string? WebUrl { get; }
    string? OfficeDescription { get; }
}

public enum ContactType { Unknown, Phone, RequestInfo, BookAppointment, OpenWeb }

public enum FormFieldType { Unknown, Name, Surname, Email, Phone, Comment }

/// <summary>The rows of information on a location's screen.</summary>
public enum LocationInfoType { Address, Email, Phone, Web }
