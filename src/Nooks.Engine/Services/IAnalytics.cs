namespace Nooks.Engine;

public interface IAnalytics
{
    void Initialize();
    /// <param name="relaxed">The run is played without a clock; the event says so, so its results are not read as timed ones.</param>
    void ProgressionEvent(ProgressionStatus status, string progression1, string progression2, string progression3, bool relaxed = false);
    void DesignEvent(string name, float value);
}
