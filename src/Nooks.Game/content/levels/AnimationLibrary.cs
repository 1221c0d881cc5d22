/*
 * Reads animation clips from a JSON file into a dictionary by name, then wraps them in
 * trigger-driven controllers on request. Load parses every clip up front, through ParseClip for
 * tracks and ParseKey for keyframes. OneShot looks up those clips and builds a controller on first
 * request.
 */
using System.Numerics;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Game.Content.Levels;

/// <summary>
/// Named clips of the rooms (content/animations.json): { "clips": { name: { "tracks": [ { "path",
/// "property", "keys": [[time, x, y, z, "Ease"], ...] } ] } } }. Controllers that play a clip on
/// a trigger are made once and shared.
/// </summary>
public sealed class AnimationLibrary
{
    readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by (trigger, clip), so one clip under two triggers gets two controllers, while equal
    /// pairs share one instance.
    /// </summary>
    readonly Dictionary<(string, string), AnimatorController> _controllers = new();

    public static AnimationLibrary Load(string file)
    {
        var library = new AnimationLibrary();
        // A missing file gives an empty library; malformed JSON or a missing "clips" throws to the
        // caller.
        if (!File.Exists(file)) return library;
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        // A clip name that occurs twice keeps the later clip.
        foreach (var clip in doc.RootElement.GetProperty("clips").EnumerateObject())
            library._clips[clip.Name] = ParseClip(clip.Name, clip.Value);
        return library;
    }

    public bool Contains(string clip) => _clips.ContainsKey(clip);

    /// <summary>An idle state and the clip played whenever the trigger is fired.</summary>
    public AnimatorController OneShot(string trigger, string clip)
    {
        if (_controllers.TryGetValue((trigger, clip), out var controller)) return controller;
        if (!_clips.TryGetValue(clip, out var animation)) throw new KeyNotFoundException($"No animation clip named {clip}");
        controller = Controllers.OneShot(trigger, animation);
        _controllers[(trigger, clip)] = controller;
        return controller;
    }

    static AnimationClip ParseClip(string name, JsonElement e)
    {
        var clip = new AnimationClip(name);
        foreach (var track in e.GetProperty("tracks").EnumerateArray())
        {
            // Names must match the enum's case exactly; an unknown one throws and ends the whole
            // load.
            var property = Enum.Parse<AnimatedProperty>(track.GetProperty("property").GetString()!);
            var keys = track.GetProperty("keys").EnumerateArray().Select(ParseKey).ToArray();
            // A track without a path, or with a null one, gets the empty path.
            clip.Track(track.TryGetProperty("path", out var p) ? p.GetString() ?? "" : "", property, keys);
        }
        return clip;
    }

    // [time, values..., optional ease name]
    static Keyframe ParseKey(JsonElement key)
    {
        var items = key.EnumerateArray().ToList();
        var ease = items[^1].ValueKind == JsonValueKind.String ? Enum.Parse<Ease>(items[^1].GetString()!) : Ease.Linear;
        // Numbers are taken in order: [0.5, 1, 2, "Linear"] gives time 0.5 and the vector (1, 2,
        // 0, 0). Numbers after the fifth are ignored, and a key without any throws.
        var numbers = items.Where(i => i.ValueKind == JsonValueKind.Number).Select(i => i.GetSingle()).ToArray();
        var v = new Vector4(
            numbers.Length > 1 ? numbers[1] : 0, numbers.Length > 2 ? numbers[2] : 0,
            numbers.Length > 3 ? numbers[3] : 0, numbers.Length > 4 ? numbers[4] : 0);
        return new Keyframe(numbers[0], v, ease);
    }
}
