

/// <summary>Turns the screen black, and keeps it so while it is enabled.</summary>
public sealed class FadeOutCamera() : ScreenFade(Color.Clear, Color.Black);
