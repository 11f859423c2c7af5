/*
 * Names the states that MultilevelMenuView.SetCurrentState takes.
 */
namespace com.kestrova.customizer.view;

public enum MultiLevelStates { Hidden, RoomMenu, CategoryMenuClosed, CategoryMenuOpened }
