/*
 * Carries the presses of a sub-screen's foot buttons from the view's signals to the injected ones,
 * so that screens sharing this navigation need no wiring of their own.
 */
using com.kestrova.view.components;

namespace com.kestrova.view.mediator;

public sealed class LeadScreenNavigationMediator : Mediator
{
    [Inject] public required LeadScreenNavigation view { get; init; }
    [Inject] public required LeadPrevScreenFlatPressedSignal prevPressedSignal { get; init; }
    [Inject] public required LeadNextScreenFlatPressedSignal nextPressedSignal { get; init; }

    protected override void OnRegister()
    {
        // The view's signals exist from construction, so listening does not depend on whether Init
        // has run or which buttons it offered.
        view.prevButtonTouchedSignal.Listen(this, prevPressedSignal.Dispatch);
        view.nextButtonTouchedSignal.Listen(this, nextPressedSignal.Dispatch);
    }
}
