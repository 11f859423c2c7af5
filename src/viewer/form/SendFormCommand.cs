namespace com.kestrova.controller;

/// <summary>Posts the project viewer's lead and contact forms, and tells the sender whose answer it gives.</summary>
public sealed class SendFormCommand : FormPostCommand
{
    [Inject] public required FormSender sender { get; init; }
    [Inject] public required LeadReceivedFlatFormSignal leadReceivedFlatFormSignal { get; init; }

    protected override void Answer(string result)
    {
        sender.Answered = userData;
        leadReceivedFlatFormSignal.Dispatch(result);
    }
}
