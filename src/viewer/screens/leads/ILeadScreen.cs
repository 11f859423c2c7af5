namespace com.kestrova.view.screen;

/// <summary>A sub-screen of the questionnaire. Each is made afresh, so hiding destroys it.</summary>
public interface ILeadScreen
{
    void Show();

    void Hide();
}
