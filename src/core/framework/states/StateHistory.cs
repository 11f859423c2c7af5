using Kestrova.Framework.Models.Types;

namespace Kestrova.Framework.StateMachine.Impl;

/// <summary>Where the user is and where going back leads: one step, or two from an overlay.</summary>
/// <param name="PreviousStable">What <paramref name="Previous"/> was before the overlay opened; None without an overlay.</param>
readonly record struct StateHistory(StateType Current, StateType Previous, StateType PreviousStable)
{
    public StateHistory After(StateType requested)
    {
        if (requested == StateType.Previous_State)
            return new(Previous, PreviousStable == StateType.None ? Previous : PreviousStable, StateType.None);
        if (requested == Current)
            return this;
        if (!IsOverlay(requested))
            return new(requested, Current, StateType.None);
        return new(requested, IsOverlay(Current) ? Previous : Current, PreviousStable == StateType.None ? Previous : PreviousStable);
    }

    public override string ToString() =>
        $"_previousState: {Previous}, : _currentState{Current}, : _previousStableState{PreviousStable}";

    static bool IsOverlay(StateType state) => state is StateType.DataProtection or StateType.PrivacyPolicy;
}
