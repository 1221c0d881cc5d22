using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Desktop;

/// <summary>
/// Timed input read from a file, one action a line ('#' starts a comment):
/// wait SECONDS, tap X Y, press X Y, move X Y, release, drag X1 Y1 X2 Y2 SECONDS, key NAME,
/// hold NAME, unhold NAME, type TEXT, char CODE, wheel NOTCHES, stick left|right X Y, pad BUTTON,
/// padhold BUTTON, padunhold BUTTON, screenshot FILE, quit. Coordinates are window
/// pixels from the top-left, as a person reads a screenshot; they are turned to the engine's
/// bottom-left origin when played. Every action but wait takes one frame, so a press and a
/// release are never seen in the same frame.
/// <para>
/// A script with frame lines is a recording (what --record writes): 'frame SECONDS' runs one
/// frame of that time step with every action given since the last frame line, and the lines
/// that only a recording has set the rest of the session as it was: prefs JSON (the starting
/// preferences), window W H, focus in|out, touches N, deadzone PIXELS, load STEPS [done].
/// </para>
/// </summary>
public sealed class InputScript
{
    readonly List<(int Line, string Verb, string[] Args, string Text)> _actions;

    InputScript(List<(int, string, string[], string)> actions, IReadOnlyDictionary<string, int>? prefs, (int, int)? window)
    {
        _actions = actions;
        Preferences = prefs;
        Window = window;
        IsRecording = actions.Any(a => a.Item2 == "frame");
    }

    public int Count => _actions.Count;

    /// <summary>The script has frame lines: it replays a recorded session frame by frame.</summary>
    public bool IsRecording { get; }

    /// <summary>The preferences a recording started from, or null.</summary>
    public IReadOnlyDictionary<string, int>? Preferences { get; }

    /// <summary>The window size a recording started at, or null.</summary>
    public (int Width, int Height)? Window { get; }

    // Lines that are only meaningful when every frame is written down.
    static readonly HashSet<string> RecordingOnly = ["frame", "prefs", "window", "focus", "touches", "deadzone", "load"];

    // Lines that run on the clock or take frames of their own, which a recording never does.
    static readonly HashSet<string> ClockOnly = ["wait", "tap", "drag"];

    /// <exception cref="UsageException">A line that is not an action; the message gives its number.</exception>
    public static InputScript Parse(string text)
    {
        var actions = new List<(int, string, string[], string)>();
        IReadOnlyDictionary<string, int>? prefs = null;
        (int, int)? window = null;
        var lines = text.Split('\n');
        var pointerDown = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var space = line.IndexOf(' ');
            var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            string Where() => $"script line {i + 1}";
            // Comments may follow the arguments, except for text that is typed and preferences.
            var args = verb is "type" or "prefs" ? [] : StripComment(rest).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var wanted = verb switch
            {
                "wait" or "frame" or "char" or "touches" or "deadzone" or "wheel" or "key" or "hold" or "unhold"
                    or "pad" or "padhold" or "padunhold" or "screenshot" or "focus" => 1,
                "tap" or "press" or "move" or "window" => 2, "stick" => 3, "drag" => 5,
                "release" or "quit" or "type" or "prefs" => 0,
                "load" => args.Length is 1 or 2 ? args.Length : 1,
                _ => throw new UsageException($"{Where()}: unknown action '{verb}'"),
            };
            if (args.Length != wanted) throw new UsageException($"{Where()}: '{verb}' takes {wanted} values, not {args.Length}");
            switch (verb)
            {
                case "key" or "hold" or "unhold":
                    if (KeyNamed(args[0]) == Key.None) throw new UsageException($"{Where()}: unknown key '{args[0]}'");
                    break;
                case "pad" or "padhold" or "padunhold":
                    if (ButtonNamed(args[0]) == null) throw new UsageException($"{Where()}: unknown pad button '{args[0]}'");
                    break;
                case "stick":
                    if (args[0] is not ("left" or "right")) throw new UsageException($"{Where()}: stick is 'left' or 'right', not '{args[0]}'");
                    Numbers(args[1..], Where());
                    break;
                case "screenshot": break;
                case "focus":
                    if (args[0] is not ("in" or "out")) throw new UsageException($"{Where()}: focus is 'in' or 'out', not '{args[0]}'");
                    break;
                case "char" or "touches":
                    if (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n > (verb == "char" ? char.MaxValue : 10) || (verb == "char" && n == 0))
                        throw new UsageException($"{Where()}: '{args[0]}' is not a {(verb == "char" ? "character code" : "touch count")}");
                    break;
                case "window":
                    var size = WindowSize(args, Where());
                    window ??= size;
                    break;
                case "load":
                    if (!int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out _) || (args.Length == 2 && args[1] != "done"))
                        throw new UsageException($"{Where()}: load takes a number of steps and maybe 'done', not '{StripComment(rest)}'");
                    break;
                case "prefs":
                    if (prefs != null) throw new UsageException($"{Where()}: a script starts from one set of preferences");
                    prefs = ReadPreferences(rest, Where());
                    break;
                default:
                    Numbers(args, Where());
                    if (verb == "frame" && F(args[0]) is < 0 or > 60) throw new UsageException($"{Where()}: a frame lasts 0 to 60 seconds, not {args[0]}");
                    break;
            }
            // A second press would never be seen (the pointer is already down); say so now rather than midway.
            if (verb is "press" or "tap" or "drag" && pointerDown) throw new UsageException($"{Where()}: '{verb}' while the pointer is down; release it first");
            if (verb == "press") pointerDown = true;
            if (verb == "release") pointerDown = false;
            actions.Add((i + 1, verb, args, rest));
        }
        var framed = actions.Any(a => a.Item2 == "frame");
        foreach (var (line, verb, _, _) in actions)
        {
            if (framed && ClockOnly.Contains(verb))
                throw new UsageException($"script line {line}: '{verb}' runs on the clock, and this script has frame lines; use press, move and release");
            if (!framed && RecordingOnly.Contains(verb))
                throw new UsageException($"script line {line}: '{verb}' belongs to a recording, which has frame lines");
        }
        return new InputScript(actions, prefs, window);
    }

    static void Numbers(IEnumerable<string> args, string where)
    {
        foreach (var a in args)
            if (!float.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                throw new UsageException($"{where}: '{a}' is not a number");
    }

    static PadButton? ButtonNamed(string name) => Enum.TryParse<PadButton>(name, ignoreCase: true, out var b) && Enum.IsDefined(b) && !char.IsDigit(name[0]) ? b : null;

    static (int, int) WindowSize(string[] args, string where)
    {
        if (int.TryParse(args[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w is >= CommandLine.MinWindowWidth and <= CommandLine.MaxWindowSide
            && h is >= CommandLine.MinWindowHeight and <= CommandLine.MaxWindowSide)
            return (w, h);
        throw new UsageException($"{where}: window wants a width and height from {CommandLine.MinWindowWidth} {CommandLine.MinWindowHeight} to {CommandLine.MaxWindowSide} {CommandLine.MaxWindowSide}, not '{args[0]} {args[1]}'");
    }

    static Dictionary<string, int> ReadPreferences(string json, string where)
    {
        var wants = $"{where}: prefs wants one JSON object of whole numbers, as prefs.json holds";
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new UsageException(wants);
            var values = new Dictionary<string, int>(StringComparer.Ordinal);
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind != JsonValueKind.Number || !p.Value.TryGetInt32(out var v)) throw new UsageException($"{wants} ('{p.Name}' is not one)");
                values[p.Name] = v;
            }
            return values;
        }
        catch (JsonException)
        {
            throw new UsageException(wants);
        }
    }

    static string StripComment(string s)
    {
        var hash = s.IndexOf('#');
        return hash < 0 ? s : s[..hash].Trim();
    }

    internal static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "esc" => Key.Escape,
        "return" => Key.Enter,
        "none" => Key.None,
        _ => Enum.TryParse<Key>(name, ignoreCase: true, out var k) && Enum.IsDefined(k) ? k : Key.None,
    };

    static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Plays the script into <paramref name="input"/>: advance it once before each frame with the
    /// seconds the last frame took. It finishes at the end of the file or at 'quit'.
    /// <paramref name="lastPicture"/> is written in the last frame of a recording.
    /// </summary>
    public Player Play(ScriptedInput input, Func<int> screenHeight, string? lastPicture = null) => new(this, input, screenHeight, lastPicture);

    /// <summary>Drives one run: the scripted pointer and text, and for a recording the rest of each frame too.</summary>
    public sealed class Player : IInputSource
    {
        static readonly Key[] AllKeys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
        static readonly PadButton[] AllButtons = Enum.GetValues<PadButton>();

        readonly InputScript _script;
        readonly IEnumerator<bool> _run;
        readonly ScriptedInput _input;
        readonly Func<int> _height;
        readonly int _lastFrameLine;
        readonly string? _lastPicture;
        readonly List<Key> _pressed = new();
        readonly HashSet<Key> _held = new();
        readonly List<PadButton> _padPressed = new();
        readonly HashSet<PadButton> _padHeld = new();
        float? _deadZone;
        // A recording's window height: its pointer lines were written against it, before this run's screen follows the window.
        int? _recordedHeight;
        float _dt;

        internal Player(InputScript script, ScriptedInput input, Func<int> height, string? lastPicture)
        {
            _script = script;
            _input = input;
            _height = height;
            _lastPicture = lastPicture;
            _lastFrameLine = script._actions.LastOrDefault(a => a.Verb == "frame").Line;
            _run = Run(script).GetEnumerator();
        }

        public bool Finished { get; private set; }

        /// <summary>A picture to take in the frame about to run, or null.</summary>
        public string? Screenshot { get; private set; }

        /// <summary>A recording's time step for the frame about to run; null for a script on the clock.</summary>
        public float? Step { get; private set; }

        /// <summary>A recording's window focus: true while the window was minimised or out of focus; null for a script on the clock.</summary>
        public bool? Away { get; private set; }

        /// <summary>A recording's window size for the frame about to run, or null.</summary>
        public (int Width, int Height)? Window { get; private set; }

        /// <summary>A recording's loading for the frame about to run; null for a script on the clock.</summary>
        public LoadPace? Pace { get; private set; }

        public void Advance(float seconds)
        {
            Screenshot = null;
            _dt = seconds;
            _pressed.Clear();
            _padPressed.Clear();
            if (_script.IsRecording)
            {
                Away ??= false;
                Pace = default;
            }
            if (!Finished && !_run.MoveNext()) Finished = true;
        }

        /// <summary>The scripted pointer and text; a recording's keys and dead zone exactly as they were.</summary>
        public void Read(InputState input, Screen screen)
        {
            _input.Read(input, screen);
            if (!_script.IsRecording) return;
            foreach (var key in _pressed) input.PressKey(key);
            foreach (var key in AllKeys) input.HoldKey(key, _held.Contains(key));
            foreach (var button in _padPressed) input.PressPadButton(button);
            foreach (var button in AllButtons) input.HoldPadButton(button, _padHeld.Contains(button));
            if (_deadZone is { } zone) input.DragThreshold = zone;
        }

        Vector2 At(string x, string y) => new(F(x), (_recordedHeight ?? _height()) - F(y));

        IEnumerable<bool> Run(InputScript script)
        {
            foreach (var (line, verb, a, rest) in script._actions)
            {
                switch (verb)
                {
                    case "wait":
                        var wait = F(a[0]);
                        for (var t = 0f; t < wait; t += _dt) yield return true;
                        continue;
                    case "tap":
                        _input.Press(At(a[0], a[1]));
                        yield return true;
                        _input.Release();
                        break;
                    case "press": _input.Press(At(a[0], a[1])); break;
                    case "move": _input.MoveTo(At(a[0], a[1])); break;
                    case "release": _input.Release(); break;
                    case "drag":
                        var (from, to, duration) = (At(a[0], a[1]), At(a[2], a[3]), F(a[4]));
                        _input.Press(from);
                        yield return true;
                        for (var t = 0f; t < duration;)
                        {
                            t += _dt;
                            _input.MoveTo(Vector2.Lerp(from, to, duration > 0 ? Math.Min(t / duration, 1) : 1));
                            yield return true;
                        }
                        _input.Release();
                        break;
                    case "key":
                        if (script.IsRecording) _pressed.Add(KeyNamed(a[0]));
                        else _input.PressKey(KeyNamed(a[0]));
                        break;
                    case "hold":
                        if (script.IsRecording) _held.Add(KeyNamed(a[0]));
                        else _input.HoldKey(KeyNamed(a[0]));
                        break;
                    case "unhold":
                        if (script.IsRecording) _held.Remove(KeyNamed(a[0]));
                        else _input.ReleaseKey(KeyNamed(a[0]));
                        break;
                    case "pad":
                        if (script.IsRecording) _padPressed.Add(ButtonNamed(a[0])!.Value);
                        else _input.PressPadButton(ButtonNamed(a[0])!.Value);
                        break;
                    case "padhold":
                        if (script.IsRecording) _padHeld.Add(ButtonNamed(a[0])!.Value);
                        else _input.HoldPadButton(ButtonNamed(a[0])!.Value);
                        break;
                    case "padunhold":
                        if (script.IsRecording) _padHeld.Remove(ButtonNamed(a[0])!.Value);
                        else _input.ReleasePadButton(ButtonNamed(a[0])!.Value);
                        break;
                    case "wheel": _input.Scroll(F(a[0])); break;
                    case "stick":
                        if (a[0] == "left") _input.LeftStick = new Vector2(F(a[1]), F(a[2]));
                        else _input.RightStick = new Vector2(F(a[1]), F(a[2]));
                        break;
                    case "type": _input.Type(rest); break;
                    case "char": _input.Type(((char)int.Parse(a[0], CultureInfo.InvariantCulture)).ToString()); break;
                    case "screenshot": Screenshot = a[0]; break;
                    case "quit": yield break;
                    case "prefs": continue;
                    case "window":
                        Window = (int.Parse(a[0], CultureInfo.InvariantCulture), int.Parse(a[1], CultureInfo.InvariantCulture));
                        _recordedHeight = Window.Value.Height;
                        continue;
                    case "focus": Away = a[0] == "out"; continue;
                    case "touches": _input.TouchCount = int.Parse(a[0], CultureInfo.InvariantCulture); continue;
                    case "deadzone": _deadZone = F(a[0]); continue;
                    case "load": Pace = new LoadPace(int.Parse(a[0], CultureInfo.InvariantCulture), a.Length == 2); continue;
                    case "frame":
                        Step = F(a[0]);
                        if (line == _lastFrameLine && _lastPicture != null) Screenshot ??= _lastPicture;
                        yield return true;
                        // What the lines before the next frame line say is for that frame alone.
                        Window = null;
                        continue;
                }
                // In a recording every action belongs to the next frame line; elsewhere each takes a frame.
                if (!script.IsRecording) yield return true;
            }
        }
    }
}
