/*
 * Names the kinds of haptic feedback a caller can request through IHaptics.
 */
namespace Nooks.Engine;

public enum HapticKind { Selection, Success, Failure, MediumImpact }
