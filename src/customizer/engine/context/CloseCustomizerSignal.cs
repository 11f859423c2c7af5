namespace com.kestrova.signal;

/// <summary>Leaves the customizer for the lobby.</summary>
public sealed class CloseCustomizerSignal : Signal;
