namespace Kestrova.CoreTech.Extension;

/// <summary>The mobile platforms for which content is published.</summary>
public enum Platform { Unknown, IOS, Android }
