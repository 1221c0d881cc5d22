namespace Nooks.Engine;

/// <summary>Ready-made state machines.</summary>
public static class Controllers
{
    /// <summary>
    /// Two states toggled by triggers: <paramref name="hideState"/> (the default, starting at the
    /// end of its clip, so hidden without playing) goes to <paramref name="showState"/> on
    /// <paramref name="showTrigger"/>, and back on <paramref name="hideTrigger"/>. A trigger fired in
    /// the state it leads to stays pending, as with any trigger.
    /// </summary>
    public static AnimatorController ShowHide(AnimationClip? show = null, AnimationClip? hide = null,
        string showState = "Show", string hideState = "Hide", string showTrigger = "show", string hideTrigger = "hide") =>
        new AnimatorController(showState + "/" + hideState)
        {
            DefaultNormalizedTime = 1f,
        }
            .State(hideState, hide ?? Clips.PopOut())
            .State(showState, show ?? Clips.PopIn())
            .On(hideState, showTrigger, showState)
            .On(showState, hideTrigger, hideState);

    /// <summary>
    /// A panel that plays <paramref name="inClip"/> each time it is shown (the default state, restarted
    /// on every enable) and <paramref name="outClip"/> on <paramref name="outTrigger"/>
    /// (<see cref="Clips.PanelOut"/> hides the object at its end); <paramref name="inTrigger"/> plays the way in again.
    /// </summary>
    public static AnimatorController InOut(AnimationClip? inClip = null, AnimationClip? outClip = null,
        string inState = "In", string outState = "Out", string inTrigger = "in", string outTrigger = "out") =>
        new AnimatorController(inState + "/" + outState)
            .State(inState, inClip ?? Clips.PanelIn())
            .State(outState, outClip ?? Clips.PanelOut())
            .On(inState, outTrigger, outState)
            .On(outState, inTrigger, inState);

    /// <summary>
    /// An idle state (no clip, the default) and a one-shot <paramref name="clip"/> played from any
    /// state, restarted if already playing, whenever <paramref name="trigger"/> is fired; back to idle when it ends.
    /// </summary>
    public static AnimatorController OneShot(string trigger, AnimationClip clip, string idleState = "Idle", string playState = "Play") =>
        new AnimatorController(playState)
            .State(idleState)
            .State(playState, clip)
            .OnAny(trigger, playState, canTransitionToSelf: true)
            .Then(playState, idleState);

    /// <summary>One state playing one clip (a looping spin or pulse).</summary>
    public static AnimatorController Single(AnimationClip clip, string state = "Play") =>
        new AnimatorController(state).State(state, clip);
}
