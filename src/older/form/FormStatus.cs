namespace com.kestrova.view.components;

/// <summary>What the hosts of a form say in their status line, and in which colour.</summary>
public static class FormStatus
{
    public const string Sending = "Enviando...";
    public const string Sent = "Gracias por contactar con nosotros.";
    public const string Failed = "Se ha producido un error.\nPor favor inténtalo de nuevo más tarde.";

    /// <summary>Tells how a post ended, over whatever is on the screen: for when its form no longer is.</summary>
    public static void Announce(bool succeeded) =>
        Stage.Add(succeeded
            ? Ui.Notice(Icons.Check, Sent)
            : Ui.Notice(Icons.Alert, "No hemos podido enviar tus datos. Por favor inténtalo de nuevo más tarde."));

    /// <summary>A message line to stand at the left of the send button.</summary>
    public static SceneObject Line(out Label status) => Ui.Message().Grow().Out(out status);

    public static void ShowNote(this Label status, string text) => (status.Text, status.Color) = (text, Palette.Ink);

    public static void ShowProblem(this Label status, string text) => (status.Text, status.Color) = (text, Palette.Error);
}
