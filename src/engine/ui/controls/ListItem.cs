namespace Kestrova.Engine;

/// <summary>The base of a tile in a list: it hears taps whatever the state of the buttons on its object.</summary>
public abstract class ListItem : Behaviour, ITouchArea, ITapTarget
{
    bool ITouchArea.Takes(Vector2 point) => true;

    void ITapTarget.OnTap(PointerEvent pointer)
    {
        if (CanvasGroup.AllAllow(Object, group => group.Interactable))
            OnTap();
    }

    protected abstract void OnTap();
}
