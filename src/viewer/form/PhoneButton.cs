namespace com.kestrova.view.components;

/// <summary>The sales office's number beside a form, for those who would rather call.</summary>
static class PhoneButton
{
    public static SceneObject Build(out Button button) => Ui.SecondaryButton(null, Icons.Phone).Named("PhoneCall").Pad((16, 0)).Out(out button);

    /// <summary>Without a number the button is hidden.</summary>
    public static void ShowPhone(this Button button, string? number) =>
        button.Object.Set<Label>(caption => caption.Text = number ?? "").Active = !string.IsNullOrWhiteSpace(number);
}
