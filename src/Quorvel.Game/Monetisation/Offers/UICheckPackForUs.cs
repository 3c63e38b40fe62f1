namespace Quorvel.Game.Monetisation;

/// <summary>Shows an offer panel's normal or regional variant, whichever applies, each time that the panel is shown.</summary>
public sealed class UICheckPackForUs(SceneObject normalObject, SceneObject forUsObject) : Behaviour
{
    protected override void OnEnable()
    {
        forUsObject.IsOn = BuyingPackDataFragment.cur.IsShowPackForUS();
        normalObject.IsOn = !forUsObject.IsOn;
    }
}
