/*
 * Start looks up the level's TutoManager and its marker once; Tuto then hides the marker, switches
 * off this object's outline and hands over to Enable_Swipe.
 */
using Nooks.Engine;
using Nooks.Game.Flow;
using Nooks.Game.Picking;

namespace Nooks.Game.Tutorials;

/// <summary>On level 1's tutorial object: its find takes the marker away and unlocks the camera.</summary>
public sealed class TutoClick : Component, ITutorialClick
{
    public SceneObject? Tuto_Pizza;

    TutoManager? _manager;

    protected override void Start()
    {
        var level = GetComponent<ClickObject>()?.LM ?? GetComponentInParent<LevelManager>();
        _manager = level?.GameManager?.GetComponent<TutoManager>();
        Tuto_Pizza = _manager?.Pizza_Tuto;
    }

    public void Tuto()
    {
        if (Tuto_Pizza != null && Tuto_Pizza.ActiveSelf)
        {
            Tuto_Pizza.SetActive(false);
            var outline = GetComponent<Outline>();
            if (outline != null) outline.Enabled = false;
        }
        // Runs whether or not the marker was showing, so a tap before it appears still lifts the
        // camera lock.
        _manager?.Enable_Swipe();
    }
}
