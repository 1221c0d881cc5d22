/*
 * Adds where an exception happened, keeping the original as inner exception.
 */
namespace Nooks.Engine;

public sealed class EngineHookException(string where, Exception inner) : Exception($"Exception in {where}: {inner.Message}", inner);
