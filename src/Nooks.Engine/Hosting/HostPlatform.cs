/*
 * Tells three desktop systems apart; an unset value reads as Linux.
 */
namespace Nooks.Engine;

public enum HostPlatform { Linux, Windows, MacOS }
