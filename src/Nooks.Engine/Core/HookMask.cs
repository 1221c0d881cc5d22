/*
 * Works out by reflection which hooks a component type overrides and caches the answer per type as
 * a set of bit flags. Each flag is a distinct power of two, so they combine with bitwise or.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nooks.Engine;

/// <summary>Which hooks a component class overrides, found once per type, so the frame loop skips empty calls.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    Pointer = 8,
    Trigger = 16,
    Pause = 32,
    Start = 64,
}

internal static class HookMasks
{
    static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask Of(Type type) => Cache.GetOrAdd(type, Compute);

    static HookMask Compute(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, "Update")) mask |= HookMask.Update;
        if (Overrides(type, "LateUpdate")) mask |= HookMask.LateUpdate;
        if (Overrides(type, "FixedUpdate")) mask |= HookMask.FixedUpdate;
        // The three pointer hooks share one flag, so it doesn't tell which of them is overridden.
        if (Overrides(type, "OnPointerDown") || Overrides(type, "OnPointerDrag") || Overrides(type, "OnPointerUp")) mask |= HookMask.Pointer;
        if (Overrides(type, "OnTriggerEnter2D")) mask |= HookMask.Trigger;
        if (Overrides(type, "OnApplicationPause")) mask |= HookMask.Pause;
        if (Overrides(type, "Start")) mask |= HookMask.Start;
        return mask;
    }

    static bool Overrides(Type type, string name)
    {
        // Finds the most derived version, so an override inherited from an intermediate base class
        // counts too. Names are plain strings: a hook renamed in Component must be renamed in
        // Compute, or its flag stays off.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
