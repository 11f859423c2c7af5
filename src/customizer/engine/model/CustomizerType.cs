namespace com.kestrova.customizer.configuration;

/// <summary>A visitor's customizer is medium; a logged-in customer's is complete.</summary>
public enum CustomizerType { MEDIUM, COMPLETE }
