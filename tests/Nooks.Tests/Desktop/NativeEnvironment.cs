using System.Runtime.InteropServices;

namespace Nooks.Tests.Desktop;

/// <summary>
/// The process environment as native libraries see it (DISPLAY for the window, PULSE_SERVER
/// for sound). .NET keeps its own copy, which child processes get; it is left alone so other
/// tests' processes do not follow this process's private display or sound server.
/// </summary>
static class NativeEnvironment
{
    public static void Set(string name, string value)
    {
        setenv(name, value, 1);
    }

    public static void Unset(string name)
    {
        unsetenv(name);
    }

    [DllImport("libc")]
    static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    static extern int unsetenv(string name);
}
