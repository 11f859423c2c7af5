using com.kestrova.model.vo.leads;

namespace com.kestrova.controller;

/// <summary>Gives each sender the answer to its own post, though all answers come on one signal and in any order.</summary>
public sealed class FormSender
{
    [Inject] public required LeadSendFlatFormSignal leadSendFlatFormSignal { get; init; }
    [Inject] public required LeadReceivedFlatFormSignal leadReceivedFlatFormSignal { get; init; }

    /// <summary>The form that the answer being delivered is about.</summary>
    internal UserDataVO? Answered { get; set; }

    /// <param name="answered">Hears whether the server took the form, also when the viewer has been left by then.</param>
    public void Send(UserDataVO userData, string address, Action<bool> answered)
    {
        // The screens share one definition, so each post gets an identity of its own.
        var posted = new UserDataVO { fields = userData.fields };
        leadReceivedFlatFormSignal.Listen(Received);
        leadSendFlatFormSignal.Dispatch(posted, address);

        void Received(string result)
        {
            if (Answered != posted)
                return;
            leadReceivedFlatFormSignal.Unlisten(Received);
            answered(result == FormPostCommand.Success);
        }
    }
}
