namespace Quorvel.Game.Events;

/// <summary>The car race's marks on its home button.</summary>
public sealed class ButtonRaceHome : RivalHomeButton
{
    public ButtonRaceHome() => cur = this;

    public static ButtonRaceHome? cur { get; private set; }

    protected override IRivalEvent Event => CarRaceDataFragment.cur;

    protected override bool IsWorthShowing(int change) => change > 0;
}
