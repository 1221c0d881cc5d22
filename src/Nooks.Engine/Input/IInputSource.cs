namespace Nooks.Engine;

/// <summary>Where input comes from: the window backend, or a script in tests.</summary>
public interface IInputSource
{
    /// <summary>Fills this frame's raw pointer, touch and key state.</summary>
    void Read(InputState input, Screen screen);
}
