/*
 * Keeps the ordered list of a promotion's main screens and answers which is first and which comes
 * before another. Sort must run before the questions, as they look only at the list it built.
 */
using Kestrova.Framework.Models.Types;

namespace Kestrova.CoreTech.DataContracts.Impl;

/// <inheritdoc cref="IScreenSorting"/>
public sealed class ScreenSorting : IScreenSorting
{
    readonly List<StateType> _screens = [];

    public void Sort(IPromotion promotion)
    {
        // Makes a repeated Sort start afresh instead of adding the screens twice.
        _screens.Clear();
        // The order of these three checks is the order of the screens.
        if (promotion.AerialData is not null)
            _screens.Add(StateType.Promotion_Aerial);
        if (promotion.OrbitData is not null)
            _screens.Add(StateType.Promotion_Orbit);
        if (promotion.PanoramicData is not null)
            _screens.Add(StateType.Promotion_Panoramic);
    }

    /// <summary>
    /// A state that is not listed has index -1 and so is not first.
    /// </summary>
    public bool IsFirst(StateType state) => _screens.IndexOf(state) == 0;

    /// <summary>
    /// Going back wraps round. With orbit and panoramic listed, panoramic is at 1 and gives orbit,
    /// while orbit at 0 and an unlisted aerial at -1 both give the last, panoramic. An empty list
    /// gives the intro.
    /// </summary>
    public StateType GetPreviousScreenInPromotion(StateType state) =>
        _screens.IndexOf(state) is > 0 and var position ? _screens[position - 1] : _screens.LastOrDefault(StateType.Promotion_Intro);
}
