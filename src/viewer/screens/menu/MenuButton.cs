namespace com.kestrova.view.components;

/// <summary>Says what the main menu's button on its object stands for.</summary>
public sealed class MenuButton : View
{
    public required ButtonType buttonType { get; init; }
    public required Graphic selectedImage { get; init; }
}
