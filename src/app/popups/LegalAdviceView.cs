/*
 * Gives the legal advice popup its own view; TextPopupView does the work.
 */
namespace Kestrova.Application.Views.Lobby.Component;

public sealed class LegalAdviceView : TextPopupView<LegalAdviceProperties>;
