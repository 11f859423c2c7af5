namespace Kestrova.CoreTech.Extension;

/// <summary>The mobile platforms for which content is published.</summary>
public enum Platform { Unknown, IOS, Android }

/// <summary>The place for operations on <see cref="Platform"/>; content addresses use the framework's class of this name.</summary>
public static class PlatformExtensions;
