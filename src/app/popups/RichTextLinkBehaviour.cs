namespace Kestrova.Application.Views;

/// <summary>Follows the links of the text on its object: two lead to the privacy text, any other is an address.</summary>
public sealed class RichTextLinkBehaviour : View, ITapTarget
{
    public const string DataProtectionKey = "data-protection";
    public const string PrivacyPolicyKey = "privacy-policy";

    [Inject] public IStateMachineManager StateMachine { get; set; } = null!;

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        switch (Object.Require<Label>().LinkAt(pointer.Position))
        {
            case DataProtectionKey:
                StateMachine.TransitionToState(StateType.DataProtection);
                break;
            case PrivacyPolicyKey:
                StateMachine.TransitionToState(StateType.PrivacyPolicy);
                break;
            case { } address:
                Opener.Open(address);
                break;
        }
    }
}
