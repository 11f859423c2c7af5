namespace Kestrova.Engine;

/// <summary>A stretch of text with one look.</summary>
sealed record TextSpan(string Text, bool Bold = false, bool Italic = false, bool Underline = false, Color? Color = null, float? Size = null, string? Link = null);
