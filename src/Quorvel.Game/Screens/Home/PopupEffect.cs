namespace Quorvel.Game.Screens;

/// <summary>Pops a panel in whenever its object is shown.</summary>
public sealed class PopupEffect(Widget mainPanelRect) : Behaviour
{
    protected override void OnEnable() => mainPanelRect.PopIn(fromScale: 0.05f);
}
