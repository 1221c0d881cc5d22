namespace Nooks.Engine;

/// <summary>
/// One analytics or publisher call, as recorded in tests and written to the events file.
/// Only the fields of its kind of event are set.
/// </summary>
public sealed record ServiceEvent
{
    public const string AnalyticsService = "analytics";
    public const string PublisherService = "publisher";

    public DateTime Time { get; init; }
    public required string Service { get; init; }

    /// <summary>"init", "progression", "design", "game_started" or "game_finished".</summary>
    public required string Event { get; init; }

    public ProgressionStatus? Status { get; init; }
    public IReadOnlyList<string>? Progression { get; init; }
    public string? Name { get; init; }
    public float? Value { get; init; }
    public string? Level { get; init; }
    public bool? Completed { get; init; }
    public int? Score { get; init; }

    /// <summary>Set only on the progression events of a run without a clock; absent otherwise.</summary>
    public bool? Relaxed { get; init; }

    public static ServiceEvent Init(DateTime time) =>
        new() { Time = time, Service = AnalyticsService, Event = "init" };

    public static ServiceEvent ProgressionEvent(DateTime time, ProgressionStatus status, string p1, string p2, string p3, bool relaxed = false) =>
        new() { Time = time, Service = AnalyticsService, Event = "progression", Status = status, Progression = [p1, p2, p3], Relaxed = relaxed ? true : null };

    public static ServiceEvent Design(DateTime time, string name, float value) =>
        new() { Time = time, Service = AnalyticsService, Event = "design", Name = name, Value = value };

    public static ServiceEvent GameStarted(DateTime time, string level) =>
        new() { Time = time, Service = PublisherService, Event = "game_started", Level = level };

    public static ServiceEvent GameFinished(DateTime time, bool completed, int score, string level) =>
        new() { Time = time, Service = PublisherService, Event = "game_finished", Completed = completed, Score = score, Level = level };

    // Readable in a failed assertion: "analytics progression complete [Chapter 1, Level 3, Level_Progress]".
    public override string ToString()
    {
        var text = $"{Service} {Event}";
        if (Status != null) text += " " + Status.Value.ToString().ToLowerInvariant();
        if (Progression != null) text += $" [{string.Join(", ", Progression)}]";
        if (Name != null) text += $" {Name}={Value}";
        if (Completed != null) text += Completed.Value ? " completed" : " not completed";
        if (Score != null) text += $" score {Score}";
        if (Level != null) text += $" level {Level}";
        if (Relaxed == true) text += " relaxed";
        return text;
    }
}
