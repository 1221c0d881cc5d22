/*
 * Selects which typed characters InputField accepts; text set from code is not filtered.
 */
namespace Nooks.Engine;

public enum ContentType { Standard, IntegerNumber }
