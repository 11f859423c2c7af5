namespace Kestrova.Wiring;

/// <summary>For a class with work to do once its injected properties are filled.</summary>
public interface IAfterInjection
{
    void AfterInjection();
}
