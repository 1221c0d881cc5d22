using System.Globalization;
using Nooks.Bench.Desktop;

// The game in a window, timed as it is played, beside a bare raylib loop drawing the same
// picture; with --base TREE (a worktree of an older main) that build is timed in the same run.
//   [--base TREE] [--quick | --startup]  the whole benchmark, printed as a report
//                                        (--quick: one room, one size; --startup: only the launches)
//   --serve LEVEL WxH              one build's window, driven line by line on stdin (by the above)
if (args.Length == 3 && args[0] == "--serve")
{
    var size = args[2].Split('x');
    return Server.Run(int.Parse(args[1], CultureInfo.InvariantCulture),
        int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
}
var quick = args.Contains("--quick");
var startUp = args.Contains("--startup");
var rest = args.Where(a => a != "--quick" && a != "--startup").ToArray();
if (!(quick && startUp))
{
    if (rest.Length == 0) return Driver.Run(null, quick, startUp);
    if (rest.Length == 2 && rest[0] == "--base") return Driver.Run(Path.GetFullPath(rest[1]), quick, startUp);
}
Console.Error.WriteLine("usage: Nooks.Bench.Desktop [--base TREE] [--quick | --startup]");
return 2;
