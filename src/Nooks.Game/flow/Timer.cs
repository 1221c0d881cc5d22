/*
 * Counts a level's remaining time down once a frame and ends the run when none is left. Update
 * drives everything while timerIsRunning is set: it takes off the frame time, refreshes the label
 * through DisplayTime and scales the bar found in Start.
 */
using Nooks.Engine;
using Nooks.Game.Audio;

namespace Nooks.Game.Flow;

/// <summary>
/// The level countdown: label, shrinking bar, ticking in the last three seconds, and the end of
/// the run at zero. A relaxed run keeps it standing: no count, no ticking, no end.
/// </summary>
public sealed class Timer : Component
{
    public float timeRemaining;
    public float time_to_Complete_Level;
    public bool timerIsRunning;

    Text? timeText;
    Transform? timeProgressBar;
    public required MainManager Main;

    protected override void Start()
    {
        var widget = Main.Scene.Ingame.ui_Timer;
        timeText = widget.GetComponentInChildren<Text>(includeInactive: true);
        timeProgressBar = widget.Transform.GetChild(0).GetChild(0);
    }

    protected override void Update()
    {
        if (!timerIsRunning || Main.Relaxed) return;
        if (timeRemaining > 0)
        {
            timeRemaining -= Time.DeltaTime;
            DisplayTime(timeRemaining);
            var audio = AudioManager.Instance(World);
            if (timeRemaining <= 3 && audio != null && !audio.SFX_ClockTicking.IsPlaying) audio.Play_SFX_ClockTicking();
        }
        else
        {
            Log.Write("Time has run out!");
            // Clears the overshoot of the last step, so the bar below ends at exactly zero width.
            timeRemaining = 0;
            if (timeText != null) timeText.Value = "00:00";
            if (Main._Bonus_Level) Main.Win_Bonus(Main.Current_LevelManager?.objects_found ?? 0);
            else Main.Gameover();
            // Without this the next frame would end the run again.
            timerIsRunning = false;
        }
        if (timeProgressBar != null) timeProgressBar.LocalScale = new(timeRemaining / time_to_Complete_Level, 1, 0);
    }

    /// <summary>
    /// Adds a second before rounding down, so a started second shows whole: 59.5 gives 60.5 and
    /// reads as 1 minute 0 seconds, 0.2 reads as 1 second.
    /// </summary>
    public void DisplayTime(float timeToDisplay)
    {
        var u = timeToDisplay + 1;
        var minutes = (int)MathF.Floor(u / 60);
        var seconds = (int)MathF.Floor(u % 60);
        if (timeText != null) timeText.Value = ClockLabels.Format(minutes, seconds);
    }
}
