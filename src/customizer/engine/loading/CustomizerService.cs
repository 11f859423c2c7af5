namespace com.kestrova.customizer.service;

/// <summary>The place for work that must follow the loading and precede the first room. At present there is none.</summary>
public sealed class CustomizerService
{
    public void InitCustomizer() { }
}
