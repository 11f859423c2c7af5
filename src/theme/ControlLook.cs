namespace Kestrova.Theme;

/// <summary>Shows a control's state on its image, leaving the image's own colour to the screen.</summary>
public sealed class ControlLook(Control control, Image image) : Component
{
    const float HoverWash = 0.07f, PressWash = 0.16f, DisabledOpacity = 0.4f;

    Tween? fade;
    bool dimmed;

    /// <summary>Turn off for a control that is switched off to mark it as the current choice.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    protected override void OnCreate() => control.LookChanged += Show;

    protected override void OnEnable() => Show();

    void Show()
    {
        if (!IsRunning)
            return;
        if (dimmed != (DimsWhenDisabled && !control.Interactable))
            Styling.GroupOf(Object).Opacity = (dimmed = !dimmed) ? DisabledOpacity : 1;

        var typing = control is TextInput && control.IsFocused;
        image.Ring = control is not TextInput && control.IsFocused ? Palette.Accent : Color.Clear;
        // A refused field keeps its mark when it is tapped into, until its text changes.
        if (control is TextInput)
            (image.BorderColor, image.BorderWidth) = control.IsInvalid ? (Palette.Error, 2)
                : typing ? (Palette.Accent, 2) : (control.IsHovered ? Palette.Muted : Palette.Line, 1);
        else
            FadeWash(control.IsPressed || control.IsAwaiting ? PressWash : control.IsHovered ? HoverWash : 0, atOnce: control.IsAwaiting);
    }

    // One that awaits an answer shows it in the next frame, which may be the last before a slow one.
    void FadeWash(float strength, bool atOnce)
    {
        fade?.Kill();
        if (image.Wash.A == strength)
            return;
        var dark = image.Color.A > 0.5f ? image.Color.Brightness < 0.4f : Object.GetBelow<Label>()?.Color.Brightness > 0.8f;
        var wash = dark ? Color.White : Palette.Ink;
        if (atOnce)
            image.Wash = wash.WithAlpha(strength);
        else
            fade = Tween.Value(Object, image.Wash.A, strength, Motion.Feedback, alpha => image.Wash = wash.WithAlpha(alpha));
    }
}
