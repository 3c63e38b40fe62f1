namespace Quorvel.Game.Events;

/// <summary>The space mission's marks on its home button. A lost level takes points away, and that shows too.</summary>
public sealed class ButtonSpaceHome : RivalHomeButton
{
    public ButtonSpaceHome() => cur = this;

    public static ButtonSpaceHome? cur { get; private set; }

    protected override IRivalEvent Event => SpaceMissionDataFragment.cur;

    protected override bool IsWorthShowing(int change) => change != 0;
}
