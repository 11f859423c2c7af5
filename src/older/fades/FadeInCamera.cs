

/// <summary>Clears the screen from black.</summary>
public sealed class FadeInCamera() : ScreenFade(Color.Black, Color.Clear);
