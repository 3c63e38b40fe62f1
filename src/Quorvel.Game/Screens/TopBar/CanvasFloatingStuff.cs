namespace Quorvel.Game.Screens;

// UNBUILT
public sealed class CanvasFloatingStuff : UICanvasPrime
{
    public static CanvasFloatingStuff? cur { get; private set; }

    public static void UpdateGold() { }

    public void NukeGoldNoff() { }

    public void PopItemStuff(FloatingEffectType type) { }

    public void SetHighLightGold(bool isHighLight) { }

    public void PopMoneyShortage(Vector2 pos) { }
}
