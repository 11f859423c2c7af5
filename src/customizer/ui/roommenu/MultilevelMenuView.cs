/*
 * Switches the menu between its two levels by showing one holder and hiding the other, with the
 * title and the back arrow set to match. Both levels lie in the same scroll view, so each switch
 * also returns it to the top. Init must come before the rooms are shown, and SetRoom before the
 * categories, because the titles depend on what those two store.
 */
namespace com.kestrova.customizer.view;

/// <summary>The menu of two levels under one title: the home's rooms, then the categories of one of them.</summary>
public sealed class MultilevelMenuView : View
{
    /// <summary>
    /// This and the next are picked by the flag given to Init, without going through Translate.
    /// </summary>
    public const string Estancias = "ESTANCIAS";
    public const string EstanciasEnglish = "ROOMS";

    RoomVO? _currentRoom;
    bool _isEnglishVersion;

    public required TitleMultiLevel TitleMultiLevel { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required AccordionMenuView AccordionView { get; init; }
    public required ListMenuView ListMenuView { get; init; }

    public Signal BackButtonTouched { get; } = new();

    public void Init(bool isEnglishVersion)
    {
        _isEnglishVersion = isEnglishVersion;
        TitleMultiLevel.BackButtonTouched.Listen(this, BackButtonTouched.Dispatch);
    }

    public void SetCurrentState(MultiLevelStates state)
    {
        switch (state)
        {
            case MultiLevelStates.Hidden:
                HideAll();
                break;
            case MultiLevelStates.RoomMenu:
                ShowRoomsList();
                break;
            case MultiLevelStates.CategoryMenuClosed:
                ShowCategoriesFeaturesAccordion();
                break;
        }
    }

    /// <summary>
    /// Hides the two holders only; the title bar keeps what it last showed.
    /// </summary>
    public void HideAll()
    {
        ListMenuView.Hide();
        AccordionView.Hide();
    }

    public void ShowRoomsList()
    {
        ListMenuView.Show();
        AccordionView.Hide();
        TitleMultiLevel.ShowRoomMenuState(_isEnglishVersion ? EstanciasEnglish : Estancias);
        // Position 0 is the top. Without this, the list would open at the offset left by scrolling
        // the categories.
        scrollRect.Position = 0;
    }

    public void ShowCategoriesFeaturesAccordion()
    {
        ListMenuView.Hide();
        AccordionView.Show();
        // The title is null until SetRoom has been called.
        TitleMultiLevel.ShowCategoryMenuState(_currentRoom?.title);
        scrollRect.Position = 0;
    }

    /// <summary>
    /// Only stores the room; the title follows when the categories are next shown.
    /// </summary>
    public void SetRoom(RoomVO room) => _currentRoom = room;

    /// <summary>Does nothing: the bar shows itself only while there is something to scroll.</summary>
    public void HideScrollBar() { }
}
