using Quorvel.Game.Theme;

namespace Quorvel.Game.Core;

/// <summary>The no-internet screen. It has no control: the app frame takes it away when the network is back.</summary>
public sealed class CanvasInet : UICanvasPrime
{
    private readonly Popup popup;

    public CanvasInet()
    {
        SortingOrder = Layers.Blocker + 1;
        popup = this.AddPopup("inet.title", 840, 800, hue: Hue.Red);
        popup.Panel.AddImage("icons/no-internet", 320).At(0, 100).Bobbing();
        popup.Panel.AddLabel("inet.hint", Lettering.Brown(46), 700, lines: 3).At(0, -210);
    }

    protected override void OnOpenCanvas() => popup.PopIn();

    protected override void OnCloseCanvas() => GrandManager.ins.ResetFlag();
}
