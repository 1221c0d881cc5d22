using System.Collections;

namespace Nooks.Engine;

/// <summary>
/// A running timed sequence (a C# iterator). Yield <c>null</c> to wait one frame,
/// <see cref="Wait.Seconds"/> to wait scaled seconds, another iterator to run it to its end first,
/// or a <see cref="Sequence"/> to wait until it has finished.
/// </summary>
public sealed class Sequence
{
    readonly Stack<IEnumerator> _stack = new(2);
    internal double ResumeAt;
    internal long ResumeAfterFrame = -1;
    internal Sequence? WaitingFor;

    internal Sequence(Component owner, IEnumerator routine)
    {
        Owner = owner;
        _stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool IsDue(GameTime time)
    {
        if (IsDone) return false;
        if (WaitingFor != null && !WaitingFor.IsDone) return false;
        if (ResumeAfterFrame >= 0 && time.FrameCount <= ResumeAfterFrame) return false;
        return time.TimeAsDouble + GameTime.Epsilon >= ResumeAt;
    }

    internal void Advance(GameTime time)
    {
        WaitingFor = null;
        ResumeAfterFrame = -1;
        while (!IsDone)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                if (_stack.Count == 0) IsDone = true;
                continue;
            }
            switch (top.Current)
            {
                case null:
                    ResumeAfterFrame = time.FrameCount;
                    return;
                case WaitSeconds wait:
                    ResumeAt = time.TimeAsDouble + wait.Seconds;
                    if (wait.Seconds <= 0) ResumeAfterFrame = time.FrameCount;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Sequence other:
                    WaitingFor = other;
                    ResumeAfterFrame = time.FrameCount;
                    return;
                default:
                    ResumeAfterFrame = time.FrameCount;
                    return;
            }
        }
    }
}
