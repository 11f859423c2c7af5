/*
 * Holds the parts of the lead forms, set by the templates and used by the views.
 * LeadFormProperties carries what the three forms share, and its subclasses give each form a type
 * to bind a view by. FormularyProperties and FormFieldProperties do the same for the list of
 * inputs and for a single input.
 */
namespace AppAssetsCode.Properties.Lobby;

public abstract class LeadFormProperties : PrefabBehaviour
{
    public required FormularyProperties Form { get; init; }
    public required Toggle PrivacyPolicyToggle { get; init; }

    /// <summary>Opens the legal address. The request for information has none.</summary>
    public Button? PrivacyPolicyButton { get; init; }

    public required Label MessageText { get; init; }
    public required Button SendButton { get; init; }
    public required Button CloseButton { get; init; }
}

public sealed class RequestInfoProperties : LeadFormProperties;

public sealed class BookAppointmentProperties : LeadFormProperties;

public sealed class LobbyComingSoonProperties : LeadFormProperties
{
    public required Graphic Image { get; init; }

    /// <summary>Names the promotion that the form is about.</summary>
    public required Label Subject { get; init; }
}

public sealed class FormularyProperties : PrefabBehaviour
{
    /// <summary>
    /// The spawned inputs go under this object. FormTemplates sets it to the same object that
    /// carries these properties.
    /// </summary>
    public required SceneObject ContainerForm { get; init; }
    public required FormularyLibrary FormularyLibrary { get; init; }
}

public sealed class FormFieldProperties : PrefabBehaviour
{
    public required TextInput InputField { get; init; }
    /// <summary>
    /// A caption apart from the input, whose own placeholder only says whether the field is
    /// optional.
    /// </summary>
    public required Label Placeholder { get; init; }
}
