/*
 * Discards analytics calls, so code that reports them needs no null check.
 */
namespace Nooks.Engine;

public sealed class NullAnalytics : IAnalytics
{
    public void Initialize() { }
    public void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false) { }
    public void DesignEvent(string name, float value) { }
}
