using System.Globalization;
using System.Numerics;
using Nooks.Engine;

namespace Nooks.Desktop;

/// <summary>
/// Timed input read from a file, one action a line ('#' starts a comment):
/// wait SECONDS, tap X Y, press X Y, move X Y, release, drag X1 Y1 X2 Y2 SECONDS, key NAME,
/// type TEXT, screenshot FILE, quit. Coordinates are window pixels from the top-left, as a person
/// reads a screenshot; they are turned to the engine's bottom-left origin when played.
/// Every action but wait takes one frame, so a press and a release are never seen in the same frame.
/// </summary>
public sealed class InputScript
{
    readonly List<(int Line, string Verb, string[] Args, string Text)> _actions;

    InputScript(List<(int, string, string[], string)> actions) => _actions = actions;

    public int Count => _actions.Count;

    /// <exception cref="UsageException">A line that is not an action; the message gives its number.</exception>
    public static InputScript Parse(string text)
    {
        var actions = new List<(int, string, string[], string)>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var space = line.IndexOf(' ');
            var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
            var rest = space < 0 ? "" : line[(space + 1)..].Trim();
            // Comments may follow the arguments, except for text that is typed.
            var args = verb == "type" ? [] : StripComment(rest).Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var wanted = verb switch
            {
                "wait" => 1, "tap" or "press" or "move" => 2, "release" or "quit" => 0, "drag" => 5,
                "key" or "screenshot" => 1, "type" => 0,
                _ => throw new UsageException($"script line {i + 1}: unknown action '{verb}'"),
            };
            if (args.Length != wanted) throw new UsageException($"script line {i + 1}: '{verb}' takes {wanted} values, not {args.Length}");
            if (verb is not ("key" or "screenshot"))
                foreach (var a in args)
                    if (!float.TryParse(a, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
                        throw new UsageException($"script line {i + 1}: '{a}' is not a number");
            if (verb == "key" && KeyNamed(args[0]) == Key.None) throw new UsageException($"script line {i + 1}: unknown key '{args[0]}'");
            actions.Add((i + 1, verb, args, rest));
        }
        return new InputScript(actions);
    }

    static string StripComment(string s)
    {
        var hash = s.IndexOf('#');
        return hash < 0 ? s : s[..hash].Trim();
    }

    static Key KeyNamed(string name) => name.ToLowerInvariant() switch
    {
        "esc" => Key.Escape,
        "return" => Key.Enter,
        _ => Enum.TryParse<Key>(name, ignoreCase: true, out var k) ? k : Key.None,
    };

    static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Plays the script into <paramref name="input"/>: advance it once before each frame with the
    /// seconds the last frame took. It finishes at the end of the file or at 'quit'.
    /// </summary>
    public Player Play(ScriptedInput input, Func<int> screenHeight) => new(this, input, screenHeight);

    public sealed class Player
    {
        readonly IEnumerator<bool> _run;
        readonly ScriptedInput _input;
        readonly Func<int> _height;
        float _dt;

        internal Player(InputScript script, ScriptedInput input, Func<int> height)
        {
            _input = input;
            _height = height;
            _run = Run(script).GetEnumerator();
        }

        public bool Finished { get; private set; }

        /// <summary>A picture to take in the frame about to run, or null.</summary>
        public string? Screenshot { get; private set; }

        public void Advance(float seconds)
        {
            Screenshot = null;
            _dt = seconds;
            if (!Finished && !_run.MoveNext()) Finished = true;
        }

        Vector2 At(string x, string y) => new(F(x), _height() - F(y));

        IEnumerable<bool> Run(InputScript script)
        {
            foreach (var (_, verb, a, rest) in script._actions)
            {
                switch (verb)
                {
                    case "wait":
                        for (var t = 0f; t < F(a[0]); t += _dt) yield return true;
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
                    case "key": _input.PressKey(KeyNamed(a[0])); break;
                    case "type": _input.Type(rest); break;
                    case "screenshot": Screenshot = a[0]; break;
                    case "quit": yield break;
                }
                yield return true;
            }
        }
    }
}
