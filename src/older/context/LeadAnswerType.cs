/*
 * Tells a checkbox answer from a count selector by fixed numbers.
 */
namespace com.kestrova.config;

public enum LeadAnswerType { CHECKBOX = 0, COUNT_SELECTOR = 1 }
