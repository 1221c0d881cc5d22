using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Nooks.Engine;

namespace Nooks.Desktop;

/// <summary>
/// Writes a window session as a script that --script replays frame by frame: the preferences it
/// started from, then for each frame what changed (window size, focus, pointer, keys, text, the
/// background load's steps) and the frame's time step. It reads the engine's input after the
/// backend has filled it, so whatever the backend reads is in the recording. Each frame is
/// flushed as it ends, so a crash leaves every frame before it on disk for a bug report.
/// </summary>
public sealed class SessionRecorder : IInputSource, IDisposable
{
    readonly World _world;
    readonly IInputSource _inner;
    readonly DebugLog _log;
    readonly StringBuilder _input = new();
    // The frame's text, kept from frame to frame so that recording does not allocate a builder each one.
    readonly StringBuilder _frame = new();
    static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    static readonly PadButton[] Buttons = Enum.GetValues<PadButton>();
    readonly HashSet<Key> _held = new();
    readonly HashSet<PadButton> _padHeld = new();
    Vector2 _leftStick, _rightStick;
    StreamWriter? _out;
    readonly string _path;
    // What a replay starts from: the scripted pointer at the origin, up, no touches, the usual dead zone.
    Vector2 _position;
    bool _pointerHeld;
    int _touches;
    float _deadZone = InputState.DefaultDragThreshold;
    (int, int) _window;
    bool _away;

    SessionRecorder(string path, StreamWriter output, World world, DebugLog log)
    {
        _path = path;
        _out = output;
        _world = world;
        _log = log;
        _inner = world.InputSource ?? new ScriptedInput();
    }

    /// <summary>
    /// Starts recording <paramref name="world"/> (call once the game is set up, so the
    /// preferences written are the ones its first frame sees) and takes over its input source.
    /// </summary>
    /// <exception cref="IOException">The file cannot be written.</exception>
    public static SessionRecorder Start(string path, World world, DebugLog log)
    {
        var full = Path.GetFullPath(path);
        StreamWriter output;
        try
        {
            if (Path.GetDirectoryName(full) is { } folder) Directory.CreateDirectory(folder);
            output = new StreamWriter(full, append: false, new UTF8Encoding(false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"--record {path}: cannot be written ({e.Message})", e);
        }
        var recorder = new SessionRecorder(full, output, world, log);
        var stamp = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm 'UTC'", CultureInfo.InvariantCulture);
        output.Write($"""
            # A Nooks session recorded {stamp}. Replay it in a folder of its own:
            #   Nooks --data-dir FOLDER --script {Path.GetFileName(full)} [--screenshot LAST.png]
            prefs {JsonSerializer.Serialize(world.Prefs.Values.OrderBy(p => p.Key, StringComparer.Ordinal).ToDictionary())}

            """);
        output.Flush();
        world.InputSource = recorder;
        log.Write($"Recording the session to {full}");
        return recorder;
    }

    public void Read(InputState input, Screen screen)
    {
        _inner.Read(input, screen);
        if (input.DragThreshold != _deadZone) Line($"deadzone {N(_deadZone = input.DragThreshold)}");
        if (input.RawPointerHeld && input.RawTouchCount != _touches) Line($"touches {_touches = input.RawTouchCount}");
        var at = input.RawPointerPosition;
        // Window pixels from the top-left, as the script reads them; put in words only for a line that says them.
        if (input.RawPointerHeld && !_pointerHeld) Line($"press {Where(at, screen)}");
        else if (at != _position) Line($"move {Where(at, screen)}");
        if (!input.RawPointerHeld && _pointerHeld) Line("release");
        (_position, _pointerHeld) = (at, input.RawPointerHeld);
        foreach (var key in Keys)
        {
            if (input.KeyDown(key)) Line($"key {key}");
            if (input.KeyHeld(key) != _held.Contains(key)) Line(_held.Add(key) ? $"hold {key}" : $"unhold {key}");
            if (!input.KeyHeld(key)) _held.Remove(key);
        }
        if (input.RawWheel != 0) Line($"wheel {N(input.RawWheel)}");
        if (input.RawLeftStick != _leftStick) Line($"stick left {N((_leftStick = input.RawLeftStick).X)} {N(_leftStick.Y)}");
        if (input.RawRightStick != _rightStick) Line($"stick right {N((_rightStick = input.RawRightStick).X)} {N(_rightStick.Y)}");
        foreach (var button in Buttons)
        {
            if (input.PadButtonDown(button)) Line($"pad {button}");
            if (input.PadButtonHeld(button) != _padHeld.Contains(button)) Line(_padHeld.Add(button) ? $"padhold {button}" : $"padunhold {button}");
            if (!input.PadButtonHeld(button)) _padHeld.Remove(button);
        }
        if (input.HasTypedText) Text(input.TypedText);
    }

    /// <summary>Ends the frame that just ran: the time step it was given and whether the window was away.</summary>
    public void EndFrame(float seconds, bool away)
    {
        if (_out == null) return;
        var frame = _frame.Clear();
        var window = (_world.Screen.Width, _world.Screen.Height);
        if (window != _window) frame.Append($"window {window.Width} {window.Height}\n");
        if (away != _away) frame.Append(away ? "focus out\n" : "focus in\n");
        (_window, _away) = (window, away);
        frame.Append(_input);
        _input.Clear();
        if (_world.Scenes.LastPace is { Steps: > 0 } or { Finished: true })
            frame.Append($"load {_world.Scenes.LastPace.Steps}{(_world.Scenes.LastPace.Finished ? " done" : "")}\n");
        frame.Append($"frame {N(seconds)}\n");
        try
        {
            _out.Write(frame);
            _out.Flush();
        }
        catch (IOException e)
        {
            // The game goes on; only the recording stops.
            _log.Write($"Recording stopped: {_path} could not be written ({e.Message})");
            Close();
        }
    }

    static string Where(Vector2 at, Screen screen) => $"{N(at.X)} {N(screen.Height - at.Y)}";

    void Line(string line) => _input.Append(line).Append('\n');

    // Text goes on a type line when the line keeps it whole, else one character code a line.
    void Text(string text)
    {
        if (text.Trim() == text && !text.Any(char.IsControl) && !text.Contains('\n'))
        {
            Line("type " + text);
            return;
        }
        foreach (var c in text) Line($"char {(int)c}");
    }

    // Shortest text that reads back as the same float.
    static string N(float value) => value.ToString("R", CultureInfo.InvariantCulture);

    void Close()
    {
        try
        {
            _out?.Dispose();
        }
        catch (IOException)
        {
        }
        _out = null;
    }

    public void Dispose() => Close();
}
