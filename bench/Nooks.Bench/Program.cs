using Nooks.Bench;

var which = args.Length > 0 ? args[0] : "engine";
switch (which)
{
    case "engine":
        return EngineBench.Run();
    default:
        Console.Error.WriteLine($"Unknown benchmark '{which}'; known: engine");
        return 2;
}
