namespace Kestrova.CoreTech.Promises;

/// <summary>A promise that can be cut off from its listeners.</summary>
public interface IDisposablePromise
{
    void Dispose();
}
