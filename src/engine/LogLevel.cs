/*
 * Severities for log entries; LogEntry prints their names in lower case.
 */
namespace Kestrova.Engine;

public enum LogLevel { Debug, Warning, Error }
