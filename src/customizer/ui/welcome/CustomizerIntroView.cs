/*
 * Gives StartChoicesView a concrete type of its own, adding no behaviour.
 */
namespace com.kestrova.customizer.view;

public sealed class CustomizerIntroView : StartChoicesView;
