/*
 * Turns a navigation point into a marker in the scene. The library picks the template by the
 * point's type, a copy is placed under the given parent, and its view is filled from the point and
 * returned for the caller to listen to.
 */
using Kestrova.Application.Views.Promotion.Component;

namespace Kestrova.Application.Views.Promotion.Builders.Impl;

public interface INavigationPointBuilder
{
    INavigationPointView Build(INavigationPoint navigationPoint, SceneObject parent, Camera worldCamera);
}

/// <summary>Makes the marker of a point from the library's template for its type.</summary>
public sealed class NavigationPointBuilder(NavigationPointLibrary library) : INavigationPointBuilder
{
    public INavigationPointView Build(INavigationPoint navigationPoint, SceneObject parent, Camera worldCamera)
    {
        var marker = PrefabObject.Instantiate(library.GetPrefab(navigationPoint.Type), parent).Named(navigationPoint.Id ?? "");
        var view = marker.Require<INavigationPointView>();
        // Makes the view's signal anew, so callers can listen only once Build has returned.
        view.Initialize(navigationPoint, worldCamera);
        return view;
    }
}
