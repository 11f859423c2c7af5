/*
 * Concrete StartChoicesView that inherits its buttons, signals and handlers unchanged.
 */
namespace com.kestrova.customizer.view;

public sealed class CustomizerWelcomeView : StartChoicesView;
