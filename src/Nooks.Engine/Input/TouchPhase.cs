/*
 * Stages of the first touch, which InputState.EndRead works out afresh each frame.
 */
namespace Nooks.Engine;

public enum TouchPhase { None, Began, Moved, Stationary, Ended, Canceled }
