/*
 * Turns the fog file into one ready-made action per chapter, which Apply later runs on the render
 * settings. Load parses the presets first and then links chapter numbers to them by name. A bad
 * entry is noted in Problems and skipped, so the rest still load and a caller has to look at that
 * list to learn of it.
 */
using System.Globalization;
using System.Text.Json;
using Nooks.Engine;
using Nooks.Game.Content;
using Nooks.Game.Content.Models;

namespace Nooks.Game.Dressing;

/// <summary>
/// The chapters' haze as content/fog.json writes it: { "presets": { name: preset }, "chapters":
/// { "1": name, ... } }. A preset holds only the settings it changes; a chapter without a preset,
/// or whose preset cannot be read, keeps the scene's fog (and <see cref="Problems"/> says why).
/// </summary>
public sealed class FogPresets
{
    public const string File = "fog.json";

    readonly Dictionary<int, Action<RenderSettings>> _byChapter = new();

    public List<string> Problems { get; } = new();

    public static FogPresets Load(string contentRoot)
    {
        var presets = new FogPresets();
        DesignerFile.Read(contentRoot, File, presets.Problems, root => presets.ReadAll(root.Only("presets", "chapters")));
        return presets;
    }

    /// <summary>Writes a chapter's preset into the settings; true when the chapter has one.</summary>
    public bool Apply(RenderSettings settings, int chapter)
    {
        // On false the settings have not been touched.
        if (!_byChapter.TryGetValue(chapter, out var apply)) return false;
        apply(settings);
        return true;
    }

    void ReadAll(Fields root)
    {
        var named = new Dictionary<string, Action<RenderSettings>>(StringComparer.Ordinal);
        // Presets must be read before chapters, which look them up in this dictionary. Names match
        // by exact case.
        foreach (var preset in root.Object("presets"))
        {
            // Caught per preset, so one bad entry does not lose the others. A chapter that names
            // the failed preset then adds its own "no preset named" problem.
            try { named[preset.Name] = Parse(new Fields(preset.Value)); }
            catch (FormatException e) { Problems.Add($"{File} preset \"{preset.Name}\": {e.Message}"); }
        }
        foreach (var chapter in root.Object("chapters"))
        {
            // GetString throws on a number, so other kinds go through their text: 3 looks for a
            // preset named "3".
            var name = chapter.Value.ValueKind == JsonValueKind.String ? chapter.Value.GetString()! : chapter.Value.ToString();
            // NumberStyles.None accepts digits only, so "+1" and " 1" are refused, and "0" fails
            // the range test. "01" parses as 1 and shares its entry with "1", the later one
            // winning.
            if (!int.TryParse(chapter.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number < 1)
                Problems.Add($"{File}: chapter \"{chapter.Name}\" is not a chapter number");
            else if (named.TryGetValue(name, out var apply)) _byChapter[number] = apply;
            else Problems.Add($"{File} chapter {number}: no preset named \"{name}\"");
        }
    }

    // Read once into the settings it writes, so applying one is a few assignments.
    static Action<RenderSettings> Parse(Fields f)
    {
        f.Only("fog", "mode", "colour", "start", "end", "density", "halo", "flareFadeSpeed", "flareStrength");
        if (!f.Has("fog")) throw new FormatException("'fog' is missing");
        var on = f.Bool("fog", false);
        var mode = f.Enum<FogMode>("mode", null);
        Color? colour = f.Has("colour") ? ReadColour(f.Entry.GetProperty("colour")) : null;
        float? start = Optional(f, "start", 0, 100000), end = Optional(f, "end", 0, 100000), density = Optional(f, "density", 0, 1);
        float? halo = Optional(f, "halo", 0, 10), fade = Optional(f, "flareFadeSpeed", 0, 100), flare = Optional(f, "flareStrength", 0, 10);
        // With either value null the comparison is false, so a lone 'start' passes unchecked
        // against the scene's own end. Equal values pass.
        if (start > end) throw new FormatException($"'start' {start} is beyond 'end' {end}");
        // The captured values never change after parsing, so several chapters can share one
        // action. Null means the setting was absent and stays as the scene had it.
        return s =>
        {
            s.Fog = on;
            if (colour is { } c) s.FogColor = c;
            if (mode is { } m) s.FogMode = m;
            if (start is { } a) s.FogStartDistance = a;
            if (end is { } b) s.FogEndDistance = b;
            if (density is { } d) s.FogDensity = d;
            if (halo is { } h) s.HaloStrength = h;
            if (fade is { } fs) s.FlareFadeSpeed = fs;
            if (flare is { } fl) s.FlareStrength = fl;
        };
    }

    /// <summary>
    /// Null rather than 0 for a missing setting, because 0 is a value a preset may really write.
    /// </summary>
    static float? Optional(Fields f, string name, float min, float max) => f.Has(name) ? f.Float(name, min, max) : null;

    static Color ReadColour(JsonElement e)
    {
        // ReadAll catches only FormatException, so the other failures are converted here to stay a
        // problem of this one preset.
        try { return Json.Colour(e); }
        catch (Exception x) when (x is InvalidOperationException or IndexOutOfRangeException)
        {
            throw new FormatException($"'colour' is {e}, not \"#rrggbb\" or [r, g, b]");
        }
        catch (FormatException x) { throw new FormatException($"'colour': {x.Message}"); }
    }
}
