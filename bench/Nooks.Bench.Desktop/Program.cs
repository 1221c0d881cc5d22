using System.Globalization;
using Nooks.Bench.Desktop;

// The game in a window, timed as it is played, beside a bare raylib loop drawing the same
// picture; with --base TREE (a worktree of an older main) that build is timed in the same run.
//   [--base TREE] [--quick]        the whole benchmark, printed as a report (--quick: one room, one size)
//   --serve LEVEL WxH              one build's window, driven line by line on stdin (by the above)
if (args.Length == 3 && args[0] == "--serve")
{
    var size = args[2].Split('x');
    return Server.Run(int.Parse(args[1], CultureInfo.InvariantCulture),
        int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
}
var quick = args.Contains("--quick");
var rest = args.Where(a => a != "--quick").ToArray();
if (rest.Length == 0) return Driver.Run(null, quick);
if (rest.Length == 2 && rest[0] == "--base") return Driver.Run(Path.GetFullPath(rest[1]), quick);
Console.Error.WriteLine("usage: Nooks.Bench.Desktop [--base TREE] [--quick]");
return 2;
