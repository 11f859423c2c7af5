/*
 * Stores a question screen's answers through its base class alone.
 */
using com.kestrova.view.screen;

namespace com.kestrova.view.mediator;

public sealed class LeadFlatQuestionsMediator : LeadAnswersMediator<LeadFlatQuestionsView>;
