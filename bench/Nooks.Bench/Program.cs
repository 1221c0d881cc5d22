/*
 * Runs the benchmark named by the first argument, or engine when there is none; an unknown name
 * exits with 2.
 */
using Nooks.Bench;

var which = args.Length > 0 ? args[0] : "engine";
switch (which)
{
    case "engine":
        return EngineBench.Run();
    case "reload":
        return ReloadBench.Run(args);
    case "triangles":
        return TriangleReport.Run(args);
    case "sound":
        SoundBench.Run();
        return 0;
    default:
        Console.Error.WriteLine($"Unknown benchmark '{which}'; known: engine, reload, sound, triangles");
        return 2;
}
