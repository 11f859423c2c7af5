namespace Kestrova.Tests;

static class PriceSteps
{
    /// <summary>The client's data that the price list's form asks for, with the privacy policy accepted.</summary>
    public static TestApp FillBudgetForm(this TestApp app) =>
        app.Fill("Nombre", "Íñigo").Fill("Correo electrónico", "inigo@obras.example").Fill("Teléfono", "600123456").Tap("Checkbox");
}
