namespace Nooks.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Nooks: the window backend is not built yet");
        return 1;
    }
}
