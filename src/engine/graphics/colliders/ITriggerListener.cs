namespace Kestrova.Engine;

/// <summary>A component that wants to know when another collider enters or leaves the trigger on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    void OnTriggerExit(Collider other);
}
