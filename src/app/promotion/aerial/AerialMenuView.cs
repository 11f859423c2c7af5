/*
 * Builds a button for each typology and keeps at most one marked. A touch marks its button and
 * then sends TipologyChanged; folding clears the mark and sends MenuFolded, which AerialView
 * answers by hiding the overlays. Initialize fills the dictionary that Mark walks, so it comes
 * before either.
 */
using Kestrova.Application.Views.Promotion.Builders.Impl;

namespace Kestrova.Application.Views.Promotion.Component;

/// <summary>The foldable list of the kinds of home. Folding it drops the choice.</summary>
public sealed class AerialMenuView : PropertiesView<AerialMenuProperties>
{
    readonly Dictionary<IAerialTypology, AerialMenuButtonView> _buttons = [];
    bool _isMenuFolded;

    public Signal<IAerialTypology> TipologyChanged { get; } = new();

    public Signal MenuFolded { get; } = new();

    public void Initialize(IAerialData data)
    {
        var factory = new AerialMenuButtonFactory(Prefab.MenuButtonPrefab, Prefab.ContainerButtons);
        foreach (var typology in data.Typologies)
        {
            _buttons[typology] = factory.Create(typology);
            _buttons[typology].Touched.Listen(this, OnTypologyTouched);
        }
        Mark(null);
        Prefab.FoldUnfoldMenuButton.Clicked += () => SetFolded(!_isMenuFolded);
        // Unfolding returns early in SetFolded, so this sets the list and the arrow without
        // sending MenuFolded.
        SetFolded(false);
        Object.Active = _buttons.Count > 0;
    }

    /// <summary>
    /// Touching the marked button again sends its typology again; only folding drops the choice.
    /// </summary>
    void OnTypologyTouched(IAerialTypology typology)
    {
        Mark(typology);
        TipologyChanged.Dispatch(typology);
    }

    void SetFolded(bool isFolded)
    {
        _isMenuFolded = isFolded;
        Prefab.ContainerButtons.Active = !isFolded;
        Prefab.ArrowImage.LocalEuler = new(0, 0, isFolded ? 90 : 0);
        if (!isFolded)
            return;
        Mark(null);
        MenuFolded.Dispatch();
    }

    /// <summary>
    /// Null equals no key, so it unselects every button.
    /// </summary>
    void Mark(IAerialTypology? selected)
    {
        foreach (var (typology, button) in _buttons)
        {
            if (typology == selected)
                button.SetSelected(Prefab.TextSelected, Prefab.BackgroundSelected);
            else
                button.SetUnselected(Prefab.TextUnselected, Prefab.BackgroundUnselected);
        }
    }
}
