using com.kestrova.model.vo.leads;
using com.kestrova.service;

namespace com.kestrova.controller;

/// <summary>Posts a lead or contact form and answers once, with how that very post ended.</summary>
public abstract class FormPostCommand : Command
{
    public const string Success = "success";
    public const string Error = "error";

    [Inject] public required UserDataVO userData { get; init; }
    [Inject] public required string formUrl { get; init; }
    [Inject] public required SendFormService service { get; init; }

    public override void Execute()
    {
        Retain();
        service.Send(formUrl, userData, succeeded =>
        {
            Answer(succeeded ? Success : Error);
            Release();
        });
    }

    /// <summary>Tells the form's host: <see cref="Success"/> or <see cref="Error"/>.</summary>
    protected abstract void Answer(string result);
}
