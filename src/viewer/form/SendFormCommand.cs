using com.kestrova.model.vo.leads;
using com.kestrova.service;

namespace com.kestrova.controller;

/// <summary>Posts a lead or contact form and answers once, with how that very post ended.</summary>
public sealed class SendFormCommand : Command
{
    public const string Success = "success";
    public const string Error = "error";

    [Inject] public required UserDataVO userData { get; init; }
    [Inject] public required string formUrl { get; init; }
    [Inject] public required SendFormService service { get; init; }
    [Inject] public required FormSender sender { get; init; }
    [Inject] public required LeadReceivedFlatFormSignal leadReceivedFlatFormSignal { get; init; }

    public override void Execute()
    {
        Retain();
        service.Send(formUrl, userData, succeeded =>
        {
            sender.Answered = userData;
            leadReceivedFlatFormSignal.Dispatch(succeeded ? Success : Error);
            Release();
        });
    }
}
