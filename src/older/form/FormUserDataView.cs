using System.Globalization;
using com.kestrova.model.vo.leads;
using Kestrova.Framework.Extensions;

namespace com.kestrova.view.components;

/// <summary>The contact form that screens embed. It checks and hands out what was typed; its host does the sending.</summary>
public sealed class FormUserDataView : View
{
    public const string MatchEmailPattern = EmailAddress.Pattern;

    internal const string Comment = "comment", Email = "email", Phone = "phone";

    UserDataVO _userData = new();
    bool _useCommentDefaultText;

    /// <summary>One for each field of the definition, in its order.</summary>
    public IReadOnlyList<TextInput> inputFields { get; private set; } = [];

    public required Toggle togglePrivacy { get; init; }
    public required Button buttonPrivacy { get; init; }

    /// <summary>Lays out an input for each field, in place of any that were there.</summary>
    public required Func<IReadOnlyList<UserDataFieldVO>, IReadOnlyList<TextInput>> BuildInputs { get; init; }

    /// <summary>Raised when an edit ends.</summary>
    public Signal onUserDataChangedSignal { get; } = new();

    public Signal privacyButtonClickedSignal { get; } = new();

    IEnumerable<(UserDataFieldVO Field, TextInput Input)> Entries => _userData.fields.Zip(inputFields);

    public static bool IsEmail(string? email) => EmailAddress.IsValid(email);

    /// <summary>Shows a definition, which stays shared with the host. A later call replaces it, and what was typed.</summary>
    public void Init(UserDataVO userData, bool useCommentDefaultText)
    {
        (_userData, _useCommentDefaultText) = (userData, useCommentDefaultText);
        inputFields = BuildInputs(userData.fields);
        foreach (var (field, input) in Entries)
        {
            if (field.id != Comment || useCommentDefaultText)
                input.Text = field.defaultText;
            input.EditEnded += OnEndEdit;
        }
        togglePrivacy.Changed -= OnTogglePrivacyChanged;
        togglePrivacy.Changed += OnTogglePrivacyChanged;
        buttonPrivacy.ClearListeners();
        buttonPrivacy.Clicked += ButtonPrivacyClicked;
    }

    /// <summary>Empties the form for a new message.</summary>
    public void ReInit()
    {
        foreach (var (field, input) in Entries)
            input.Text = field.id == Comment && _useCommentDefaultText ? field.defaultText : "";
    }

    public bool IsReadyToSend() => GetNotReadyToSendMessage() == "";

    /// <summary>What is wrong with the first field that is; empty when the form may be sent. That field is marked, and no other.</summary>
    public string GetNotReadyToSendMessage()
    {
        string? problem = null;
        foreach (var (field, input) in Entries)
            input.IsInvalid = problem is null && (problem = ProblemWith(field, input.Text)) is not null;
        togglePrivacy.IsInvalid = problem is null && !togglePrivacy.IsOn;
        return problem ?? (togglePrivacy.IsOn ? "" : "Debes aceptar \nla política de privacidad.");
    }

    /// <summary>Copies what was typed into the definition, and returns that.</summary>
    public UserDataVO GetUserData()
    {
        foreach (var (field, input) in Entries)
            field.value = input.Text;
        return _userData;
    }

    /// <summary>The privacy policy can be read either way.</summary>
    public void SetEnabled(bool isEnabled)
    {
        foreach (var input in inputFields)
            input.Enabled = isEnabled;
        togglePrivacy.Enabled = isEnabled;
    }

    /// <summary>Null when the text will do. An optional field may stay empty; what is typed into it keeps its rule.</summary>
    internal static string? ProblemWith(UserDataFieldVO field, string text) => field.id switch
    {
        _ when text == "" => field.mandatory ? $"El campo '{field.placeholder}' es obligatorio." : null,
        Email when !IsEmail(text) => "El correo electrónico no es correcto.",
        Phone when !int.TryParse(text, CultureInfo.InvariantCulture, out _) => "El teléfono no es correcto.",
        _ => null,
    };

    void OnEndEdit(string text) => onUserDataChangedSignal.Dispatch();

    // The consent is read when the form is sent; changing it tells no one.
    static void OnTogglePrivacyChanged(bool isOn) { }

    void ButtonPrivacyClicked() => privacyButtonClickedSignal.Dispatch();
}
