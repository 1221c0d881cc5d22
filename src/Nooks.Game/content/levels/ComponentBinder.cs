using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Puts level data onto game components by name: the class is looked up in the game assembly,
/// and each data entry sets the public field or property of the same name. Entries whose
/// member holds a scene object, transform or component (or a list of them) are paths within
/// the level, set once the whole tree exists.
/// </summary>
public static class ComponentBinder
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
    static readonly Lazy<Dictionary<string, Type>> Types = new(() =>
    {
        var found = new Dictionary<string, Type>(StringComparer.Ordinal);
        foreach (var t in typeof(ComponentBinder).Assembly.GetTypes())
            if (!t.IsAbstract && typeof(Component).IsAssignableFrom(t) && t != typeof(PendingComponent) && t.GetConstructor(Type.EmptyTypes) != null)
                found.TryAdd(t.Name, t);
        return found;
    });

    /// <summary>The game's component class of that name, or null while it does not exist.</summary>
    public static Type? FindType(string name) => Types.Value.GetValueOrDefault(name);

    /// <summary>
    /// Sets the data's plain values now and queues its references in <paramref name="deferred"/>.
    /// Problems (unknown members, bad values, paths that lead nowhere) go to <paramref name="problem"/>.
    /// </summary>
    public static void Apply(object target, JsonElement data, SceneObject root, List<Action> deferred, Action<string> problem)
    {
        var type = target.GetType();
        foreach (var entry in data.EnumerateObject())
        {
            if (entry.Name == "type") continue;
            var member = (MemberInfo?)type.GetField(entry.Name, BindingFlags.Public | BindingFlags.Instance)
                ?? type.GetProperty(entry.Name, BindingFlags.Public | BindingFlags.Instance);
            var memberType = member switch
            {
                FieldInfo f => f.FieldType,
                PropertyInfo { CanWrite: true } p => p.PropertyType,
                _ => null,
            };
            if (member == null || memberType == null)
            {
                problem($"{type.Name} has no settable {entry.Name}");
                continue;
            }
            var value = entry.Value.Clone();
            var where = $"{type.Name}.{entry.Name}";
            if (IsReference(memberType))
                deferred.Add(() => Set(target, member, ResolveReferences(value, memberType, root, where, problem)));
            else
                try { Set(target, member, Convert(value, memberType)); }
                catch (JsonException)
                {
                    // The serializer's own words name a .NET type and a position inside this one value.
                    problem($"{where} should be {Kind(memberType)}, not {value.ValueKind.ToString().ToLowerInvariant()} {value.GetRawText()}");
                }
                catch (Exception e) when (ContentErrors.Is(e))
                {
                    problem($"{where}: {e.Message}");
                }
        }
    }

    /// <summary>
    /// Binds the data of every component under <paramref name="root"/> that was built as data
    /// (<see cref="PendingComponent"/>) onto a fresh instance of its class, as the game would,
    /// and reports each problem with the object's path. Data for classes that do not exist is left alone.
    /// </summary>
    public static void CheckData(SceneObject root, Action<string> problem)
    {
        var pending = new List<PendingComponent>();
        root.GetComponentsInChildren(pending, includeInactive: true);
        foreach (var p in pending)
        {
            var type = FindType(p.TypeName);
            if (type == null) continue;
            var where = p.Object.Path;
            try
            {
                var deferred = new List<Action>();
                Apply(Activator.CreateInstance(type)!, p.Data, root, deferred, message => problem($"{where}: {message}"));
                foreach (var resolve in deferred) resolve();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                problem($"{where}: {p.TypeName}: {e.Message}");
            }
        }
    }

    static void Set(object target, MemberInfo member, object? value)
    {
        if (member is FieldInfo f) f.SetValue(target, value);
        else ((PropertyInfo)member).SetValue(target, value);
    }

    static string Kind(Type t) =>
        Type.GetTypeCode(Nullable.GetUnderlyingType(t) ?? t) switch
        {
            TypeCode.Boolean => "true or false",
            TypeCode.String => "a text",
            >= TypeCode.SByte and <= TypeCode.Decimal => "a number",
            _ => ElementType(t) != null ? "a list" : $"a {t.Name} object",
        };

    static bool IsReference(Type t) =>
        IsSingleReference(t) || (ElementType(t) is { } e && IsSingleReference(e));

    static bool IsSingleReference(Type t) => t == typeof(SceneObject) || t == typeof(Transform) || typeof(Component).IsAssignableFrom(t);

    static Type? ElementType(Type t) =>
        t.IsArray ? t.GetElementType() : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;

    static object? ResolveReferences(JsonElement value, Type t, SceneObject root, string where, Action<string> problem)
    {
        if (IsSingleReference(t)) return Resolve(value, t, root, where, problem);
        var element = ElementType(t)!;
        if (value.ValueKind != JsonValueKind.Array)
        {
            problem($"{where} should be a list of paths, not {value.ValueKind.ToString().ToLowerInvariant()} {value.GetRawText()}");
            return null;
        }
        var items = value.EnumerateArray().Select(v => Resolve(v, element, root, where, problem)).ToList();
        if (t.IsArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(t)!;
        foreach (var item in items) list.Add(item);
        return list;
    }

    static object? Resolve(JsonElement value, Type t, SceneObject root, string where, Action<string> problem)
    {
        if (value.ValueKind == JsonValueKind.Null) return null;
        if (value.ValueKind != JsonValueKind.String)
        {
            problem($"{where} should be a path, not {value.ValueKind.ToString().ToLowerInvariant()} {value.GetRawText()}");
            return null;
        }
        var path = value.GetString() ?? "";
        var target = LevelPaths.Resolve(root, path);
        if (target == null)
        {
            problem($"{where}: no object at {path}");
            return null;
        }
        if (t == typeof(SceneObject)) return target;
        if (t == typeof(Transform)) return target.Transform;
        foreach (var c in target.Components)
            if (t.IsInstanceOfType(c)) return c;
        // Loaded as data only: the component is there as data under its class name.
        if (target.Components.OfType<PendingComponent>().Any(p => p.TypeName == t.Name)) return null;
        problem($"{where}: no {t.Name} on {path}");
        return null;
    }

    public static object? Convert(JsonElement value, Type t)
    {
        if (t == typeof(Vector3)) return Json.Vector(value);
        if (t == typeof(Vector2)) { var v = Json.Vector(value); return new Vector2(v.X, v.Y); }
        if (t == typeof(Color)) return Json.Colour(value);
        if (t == typeof(Material)) return Materials.Parse(value);
        return value.Deserialize(t, Options);
    }
}
