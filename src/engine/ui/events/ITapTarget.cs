namespace Kestrova.Engine;

/// <summary>Hears a touch that lifts where it began. The nearest object at or above the touched one that has any gets it.</summary>
public interface ITapTarget
{
    void OnTap(PointerEvent pointer);
}
