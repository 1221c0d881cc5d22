/*
 * Names the keys that InputState tracks as down or held.
 */
namespace Nooks.Engine;

public enum Key { None, Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Space, Tab, F11, Home, End, A, D, Plus, Minus, Shift }
